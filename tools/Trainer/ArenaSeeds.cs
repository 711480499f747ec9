namespace Whirran.Trainer;

/// <summary>Training takes even seeds and evaluation odd ones, so no model is judged on what it has played.</summary>
internal static class ArenaSeeds
{
    public static int[] ForTraining(int seed, int count) => Draw(seed, count, parity: 0);

    public static int[] ForEvaluation(int seed, int count) => Draw(seed, count, parity: 1);

    private static int[] Draw(int seed, int count, int parity)
    {
        var random = new RandomStream(seed);
        return [.. Enumerable.Range(0, count).Select(_ => random.Range(0, int.MaxValue / 2) * 2 + parity)];
    }
}
