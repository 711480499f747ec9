/*
 * Writes a looping piece of 32 bars into a Score that the caller makes and disposes. Loop goes
 * through four sections of eight chords, naming the chords first and then laying parts over them
 * as short texts. Backing serves the first three sections; the fourth writes out its own band.
 * SoundCatalogue registers Loop with the same 32 bars, so a section added here must be counted
 * there.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;

namespace Whirran.Content.Sounds.Music;

/// <summary>A barn-dance chase in G major: flute and marimba over a rolling banjo.</summary>
internal static class MeadowSong
{
    public const float Tempo = 144;

    private const string Tune = """
        G5 . D5 G5 . A5 B5 - | A5 . F#5 D5 - . D5 F#5 | G5 . E5 G5 . A5 B5 - | C6 - B5 G5 - . E5 F#5 |
        G5 . D5 G5 . A5 B5 D6 | D6 - A5 F#5 - . A5 B5 | C6 B5 A5 G5 E5 - G5 - | A5 - - - . D5 E5 F#5
        """;

    /// <summary>
    /// Spells the chords of the third section bar by bar: E5 G5 C6 over C, A5 F#5 D5 over D, D5 F#5
    /// B5 over Bm. Change the two together.
    /// </summary>
    private const string Chorus = """
        E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | D5 - - F#5 - - B5 A5 | G5 - - - . E5 F#5 G5 |
        E5 - - G5 - - C6 D6 | E6 - - C6 - - A5 - | F#5 G5 A5 - A5 B5 C6 - | D6 - - - . A5 G5 F#5
        """;

    private const string Call = """
        E5 E5 . G5 . E5 B4 . | . | G5 G5 . B5 . G5 D5 . | . |
        E5 E5 . G5 . E5 B4 . | . | A4 C5 E5 A5 C5 E5 A5 C6 | D6 . A5 . F#5 D5 E5 F#5
        """;

    /// <summary>
    /// Plays in bars 2, 4 and 6, which Call leaves empty, and is silent in the last two, where Call
    /// plays.
    /// </summary>
    private const string Response =
        ". | . C5 E5 G5 A5 G5 E5 . | . | . D5 F#5 A5 B5 A5 F#5 . | . | . C6 B5 G5 E5 G5 - . | . | .";
    private const string TuneChords = "G D Em C G D C D";

    private static readonly Seat Bassist = new(0.85f, Room: 0);
    private static readonly Seat Kicker = new(1.05f, Room: 0);

    public static void Loop(Score score)
    {
        score.Section(TuneChords);
        Backing(score);
        score.Melody(Marimba, new(0.95f, 0.1f), Tune);

        score.Section(TuneChords);
        Backing(score);
        score.Melody(Flute, new(0.65f, 0.1f, 0.5f), Tune);
        score.Melody(Marimba, new(0.4f, -0.2f), Tune, octaves: -1);
        score.Figure(Banjo, new(0.26f, 0.55f), "G3", "1358 3581 5835 8535");

        score.Section("C D Bm Em C Am D D7");
        Backing(score);
        score.Melody(Brass, new(0.55f, -0.1f, 0.5f), Chorus, octaves: -1);
        score.Melody(Flute, new(0.45f, 0.2f, 0.6f), Chorus);
        score.Chords(Strings, new(0.13f, 0.4f, 0.6f), "G3", "x");
        score.Beat(OpenHat(), new(0.13f, 0.35f), ".x.x.x.x");
        score.Beat(Clap(), new(0.35f, -0.2f, 0.6f), ".x.x");

        // Backing is left out here, so a change to it does not reach these eight bars. The closing
        // D7 leads back to the G that opens the loop.
        score.Section("Em C G D Em C Am D7");
        score.Melody(Banjo, new(0.8f, -0.35f), Call);
        score.Melody(Flute, new(0.6f, 0.35f, 0.6f), Response);
        score.Figure(SynthBass, Bassist, "E2", "1-.1.15.");
        score.Chords(Ukulele, new(0.25f, 0.3f), "B3", "..D...DU");
        score.Beat(Kick(), Kicker, "xxxx");
        score.Beat(Woodblock(1100), new(0.22f, 0.5f), "..xo..x.");
        score.Beat(Shaker(), new(0.13f, -0.4f), "xoxoxoxo");
        score.Fill(Snare(), new(0.5f), bar: 8, "o.o.o.o.ooooxxxx");
    }

    private static void Backing(Score score)
    {
        score.Figure(SynthBass, Bassist, "E2", "1-181-58|1-181535");
        score.Chords(Ukulele, new(0.33f, -0.45f), "B3", ".D.D.D.D|.D.D.DUD");
        score.Beat(Kick(), Kicker, "x...x...|x...xo..");
        score.Beat(Snare(), new(0.55f), ".x.x");
        score.Beat(Hat(), new(0.14f, 0.35f), "o.x.o.xo o.x.o.xo");
        score.Fill(Cymbal(), new(0.2f, -0.3f), bar: 1, "x");
        // The two drums share the second half of bar 8 without overlapping: this one strikes steps
        // 10 to 12 of 16, the next 14 to 16.
        score.Fill(Skin(196), new(0.5f, 0.3f), bar: 8, "........ .oxo....");
        score.Fill(Skin(147), new(0.55f, -0.3f), bar: 8, "........ .....oxo");
    }
}
