namespace Whirran.Content.Sounds.Kit;

/// <summary>
/// Blocks of samples that a sound being made hands back for the next one. The mix of a piece of music takes tens of
/// megabytes for a moment, and each block asked of the system anew costs the time to clear it. Each thread keeps its
/// own, and gives them all back with <see cref="LetGo"/> once it has made its last clip.
/// </summary>
internal static class Scratch
{
    // Shorter ones are cheap to make, and longer ones would be wasted on a short sound.
    private const int Shortest = 16_384;
    private const int MostWaste = 2;

    // Enough for the mix of a piece and its notes, which the next takes again. More would raise the peak of a launch,
    // which makes the clips while it loads its first scene.
    private const long MostKept = 10_000_000;

    // A thread's, not a launch's: the catalogue's clips are made once for the process, on whichever thread first
    // needs them, and a pool of each thread's own needs no lock.
    [ThreadStatic]
    private static List<SampleBlock>? spare;

    [ThreadStatic]
    private static long kept;

    /// <summary>Silence, at least that long.</summary>
    public static SampleBlock Take(int length)
    {
        int best = -1;
        for (int i = 0; length >= Shortest && i < spare?.Count; i++)
        {
            int size = spare[i].Length;
            if (size >= length && size <= MostWaste * length && (best < 0 || size < spare[best].Length))
                best = i;
        }

        if (best < 0)
            return new SampleBlock(length);

        var chosen = spare![best];
        spare[best] = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        kept -= chosen.Length;
        chosen.First(length).Clear();
        return chosen;
    }

    /// <summary>Nothing may use the block afterwards.</summary>
    public static void Give(SampleBlock block)
    {
        if (block.Length < Shortest || kept + block.Length > MostKept)
        {
            block.Dispose();
            return;
        }

        (spare ??= []).Add(block);
        kept += block.Length;
    }

    /// <summary>Gives back every block that this thread keeps.</summary>
    public static void LetGo()
    {
        foreach (var block in spare ?? [])
            block.Dispose();
        spare = null;
        kept = 0;
    }
}
