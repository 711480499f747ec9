namespace Whirran.Content.Sounds.Kit;

/// <summary>
/// Large arrays of samples that a sound being made hands back for the next one. The mix of a piece of music takes
/// tens of megabytes for a moment, and as garbage it would wake the collector again and again while the game is being
/// played. Each thread keeps its own; clips are made on threads that end once they are done, and take them along.
/// </summary>
internal static class Scratch
{
    // Shorter ones are cheap to collect, and longer ones would be wasted on a short sound.
    private const int Shortest = 16_384;
    private const int MostWaste = 2;

    // Enough for the mix of a piece and its notes, which the next takes again; with less, the next piece would make
    // them anew and leave tens of megabytes to collect while the game is played. More would raise the peak of a
    // launch, which makes the clips while it loads its first scene.
    private const long MostKept = 10_000_000;

    [ThreadStatic]
    private static List<float[]>? spare;

    [ThreadStatic]
    private static long kept;

    /// <summary>Silence, at least that long.</summary>
    public static float[] Take(int length)
    {
        int best = -1;
        for (int i = 0; length >= Shortest && i < spare?.Count; i++)
        {
            int size = spare[i].Length;
            if (size >= length && size <= MostWaste * length && (best < 0 || size < spare[best].Length))
                best = i;
        }

        if (best < 0)
            return new float[length];

        var chosen = spare![best];
        spare[best] = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        kept -= chosen.Length;
        Array.Clear(chosen, 0, length);
        return chosen;
    }

    /// <summary>Nothing may use the array afterwards.</summary>
    public static void Give(float[] array)
    {
        if (array.Length < Shortest || kept + array.Length > MostKept)
            return;

        (spare ??= []).Add(array);
        kept += array.Length;
    }
}
