/*
 * Writes two pieces on one theme into a Score supplied by the caller: Loop, three sections of
 * eight bars meant to repeat, and Opening, five bars that end. Both name a section's chords before
 * adding its parts, and both rest on Backing, so a change there is heard in each. SoundCatalogue
 * holds Loop's count of 24 bars and Opening's length in seconds, which must follow changes here.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;

namespace Whirran.Content.Sounds.Music;

/// <summary>A stroll in C major: a whistled tune over a swung ukulele.</summary>
internal static class MenuSong
{
    public const float Tempo = 116;
    /// <summary>
    /// Handed to the Score separately from Tempo, so whoever makes a Score for this song has to
    /// pass both, or the two pieces would differ in feel.
    /// </summary>
    public const float Swing = 0.11f;

    private const string Verse = """
        E5 - G5 - . E5 G5 A5 | G5 - D5 - - . B4 D5 | C5 - E5 - . C5 E5 G5 | A5 - G5 F5 - - . . |
        E5 - G5 - . E5 G5 C6 | B5 - G5 - - . D5 E5 | F5 - A5 - G5 F5 E5 D5 | C5 - - - . . . .
        """;

    private const string Bridge = """
        . A5 A5 A5 - G5 F5 - | . B5 B5 B5 - A5 G5 - | G5 - E5 G5 - B5 - G5 | A5 - - - . E5 G5 A5 |
        C6 - A5 - F5 - A5 - | . F5 F5 F5 - E5 D5 - | D5 - G5 - B5 - A5 G5 | F5 - - D5 - . C5 D5
        """;

    /// <summary>
    /// Fills the ends of bars 4 and 8, after Verse has struck its last new note there: F5 on step 4
    /// of bar 4, C5 on step 1 of bar 8.
    /// </summary>
    private const string Answers = ". | . | . | . . . . . C6 A5 F5 | . | . | . | . . . G5 C6 E6 D6 C6";
    private const string VerseChords = "C G Am F C G G7 C";
    private const string IslandStrum = "D-DU-UDU";

    private static readonly Seat Strummer = new(0.42f, Pan: -0.3f);
    private static readonly Seat Bassist = new(0.85f, Room: 0);

    public static void Loop(Score score)
    {
        score.Section(VerseChords);
        Backing(score);
        score.Melody(Whistle, new(0.62f, 0.1f, 0.6f), Verse);
        score.Melody(Glockenspiel, new(0.35f, 0.5f, 0.6f), Answers);

        score.Section("F G Em Am F Dm G G7");
        Backing(score);
        score.Melody(Ukulele, new(0.85f, 0.2f, 0.5f), Bridge);
        score.Melody(Glockenspiel, new(0.16f, 0.5f, 0.6f), Bridge, octaves: 1);
        score.Beat(Clap(), new(0.35f, 0.15f, 0.5f), "..x...x.|..x..ox.");

        score.Section(VerseChords);
        Backing(score);
        score.Melody(Marimba, new(0.7f, 0.25f), Verse);
        score.Melody(Whistle, new(0.2f, -0.1f, 0.7f), Verse, octaves: 1);
        score.Figure(Marimba, new(0.25f, 0.55f), "G3", ".5.8.5.3");
        score.Beat(Clap(), new(0.35f, 0.15f, 0.5f), "..x...x.");
        score.Fill(Woodblock(900), new(0.3f, 0.4f), bar: 8, "....xoxo");
    }

    /// <summary>The band tuning up to the theme, ending on a ringing chord.</summary>
    public static void Opening(Score score)
    {
        score.Section("C Am F G7");
        Backing(score);
        // Bars 2 and 3 are bars 3 and 4 of Verse, over the same Am and F.
        score.Melody(Glockenspiel, new(0.5f, 0.3f, 0.6f), ". | C5 - E5 - . C5 E5 G5 | A5 - G5 F5 - - . . | . G5 A5 B5");

        // The last bar goes without Backing, whose strum and drums would keep moving under the
        // final chord.
        score.Section("C");
        score.Chords(Ukulele, Strummer, "C4", "D--.");
        score.Figure(UprightBass, Bassist, "E2", "1--.");
        score.Melody(Glockenspiel, new(0.5f, 0.3f, 0.6f), "C6 - . .");
    }

    private static void Backing(Score score)
    {
        score.Chords(Ukulele, Strummer, "C4", IslandStrum);
        score.Figure(UprightBass, Bassist, "E2", "1--.5-..|1--15-3.");
        score.Beat(Kick(), new(0.6f, Room: 0), "x...x...");
        score.Beat(Shaker(), new(0.13f, 0.45f), "ooxoooxo");
    }
}
