/*
 * Writes a 24-bar piece as three eight-bar sections: the tune, the tune with a harmony and brass,
 * then a chorus. Loop opens a section before adding its parts, since the score places them by the
 * current section's chords and bars. Backing then lays the same bass, strums and drums under each
 * section.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;

namespace Whirran.Content.Sounds.Music;

/// <summary>A carnival in F major: steel pans, congas and a horn section.</summary>
internal static class BeachSong
{
    /// <summary>
    /// Loop does not apply this, as the score it is given already has a tempo. At 132 the 24 bars
    /// last about 43.6 s.
    /// </summary>
    public const float Tempo = 132;

    /// <summary>
    /// Eight steps to a bar make each an eighth note. Without the bar line that ends the first row,
    /// bars 4 and 5 would be read as one bar of 16 steps.
    /// </summary>
    private const string Tune = """
        A5 - . A5 - G5 F5 . | Bb5 - . Bb5 - A5 G5 F5 | E5 G5 . C6 - Bb5 G5 . | A5 - F5 C5 - . C5 F5 |
        A5 - . A5 - Bb5 C6 . | D6 - . D6 - C6 Bb5 . | G5 A5 Bb5 G5 . E5 - G5 | F5 - . F5 F5 . . .
        """;

    private const string Harmony = """
        F5 - . F5 - E5 C5 . | F5 - . F5 - F5 D5 D5 | C5 E5 . G5 - G5 E5 . | F5 - C5 A4 - . A4 C5 |
        F5 - . F5 - G5 A5 . | Bb5 - . Bb5 - A5 F5 . | E5 F5 G5 E5 . C5 - Bb4 | A4 - . A4 A4 . . .
        """;

    private const string Chorus = """
        . D5 F5 Bb5 - F5 D5 . | . E5 G5 C6 - G5 E5 . | C6 - . A5 - E5 G5 - | F5 E5 D5 A5 - - . . |
        . D5 G5 Bb5 - A5 G5 . | . F5 Bb5 D6 - C6 Bb5 . | C6 . C6 C6 . G5 E5 G5 | Bb5 - - G5 - C5 F5 G5
        """;

    private const string TuneChords = "F Bb C F F Bb C7 F";

    private static readonly Seat Lead = new(0.85f, 0.1f, 0.45f);

    public static void Loop(Score score)
    {
        score.Section(TuneChords);
        Backing(score);
        score.Melody(SteelPan, Lead, Tune);

        score.Section(TuneChords);
        Backing(score);
        score.Melody(SteelPan, Lead, Tune);
        score.Melody(SteelPan, new(0.5f, -0.4f), Harmony);
        // The single rests keep bars 1 to 3 and 5 to 7 empty; in bar 8 the stabs fall in the rests
        // that end the tune.
        score.Chords(Brass, new(0.24f, 0.4f), "A3", ".|.|.|.....x.x|.|.|.|.....xx.");
        score.Beat(Woodblock(1400), new(0.2f, 0.55f), "x..x..x.|..x.x...");

        score.Section("Bb C Am Dm Gm Bb C C7");
        Backing(score);
        score.Melody(Brass, new(0.62f, -0.1f, 0.5f), Chorus, octaves: -1);
        score.Melody(SteelPan, new(0.45f, 0.3f), Chorus);
        score.Figure(Marimba, new(0.28f, 0.55f), "F4", "1.35.8.5 1.35.8.5");
        score.Beat(OpenHat(), new(0.12f, 0.35f), ".x.x.x.x");
    }

    private static void Backing(Score score)
    {
        score.Figure(UprightBass, new(1, Room: 0), "E2", "1-.3-.5-|1-.3-585");
        // The two bars alternate through the section. Roots are folded into the octave from E2, so
        // F becomes 41 and C becomes 48.
        score.Chords(Ukulele, new(0.3f, -0.45f), "A3", "..DU..D. ..DU..D.");
        score.Beat(Kick(), new(1, Room: 0), "xxxx");
        score.Beat(Snare(), new(0.42f), "...x..x. ...x..x.");
        score.Beat(Shaker(), new(0.14f, 0.45f), "xoooxoxo xoooxoxo");
        score.Beat(Skin(349, 0.12f), new(0.3f, 0.4f), "..o....o ..x.....|..o....o .xo.x...");
        score.Beat(Skin(233), new(0.35f, -0.35f), "........ ......xo");
        score.Fill(Cymbal(), new(0.2f, -0.3f), bar: 1, "x");
        score.Fill(Skin(440, 0.15f), new(0.45f, 0.2f), bar: 8, "........ .oxo.xox");
    }
}
