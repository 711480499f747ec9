namespace Whirran.Content.Sounds.Kit;

/// <summary>Notes and chords by name, as semitones with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - ConcertA) / (float)Octave);

    /// <summary>Reads "C4", "F#5" or "Bb3".</summary>
    public static int Note(string name) => Root(name[..^1], out _) + Octave * (name[^1] - '0' + 1);

    /// <summary>Reads "C", "Am" or "G7" as its root, its third, its fifth, and its seventh or octave.</summary>
    public static int[] Chord(string name)
    {
        int root = Root(name, out string kind);
        return kind switch
        {
            "" => [root, root + 4, root + 7, root + Octave],
            "m" => [root, root + 3, root + 7, root + Octave],
            "7" => [root, root + 4, root + 7, root + 10],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>The same note in the octave that starts at the floor.</summary>
    public static int Above(int floor, int semitone) => floor + (int)Maths.Wrap(semitone - floor, Octave);

    private static int Root(string name, out string rest)
    {
        int shift = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(1 + Math.Abs(shift))..];
        return Letters.IndexOf(name[0]) + shift;
    }
}
