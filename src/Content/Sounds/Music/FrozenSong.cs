/*
 * Writes a 24-bar piece as two passes of the tune, the second with more parts, and a chorus. In
 * each of the three sections Loop first sets the chords, which the score needs to place any part,
 * then calls Backing for bass, strings and drums, and then adds the melodies and figures.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;

namespace Whirran.Content.Sounds.Music;

/// <summary>A sleigh race in E minor: a celesta over strings, bells and a galloping bass.</summary>
internal static class FrozenSong
{
    public const float Tempo = 138;

    private const string Tune = """
        B5 - E5 - G5 - B5 A5 | G5 - E5 - - . E5 G5 | D6 - B5 - G5 - B5 - | A5 - - F#5 - . G5 A5 |
        B5 - E5 - G5 - B5 D6 | E6 - C6 - G5 - E5 G5 | A5 - C6 - B5 A5 G5 A5 | F#5 - - - D#5 - F#5 -
        """;

    private const string Chorus = """
        E5 - - - G5 - C6 - | D6 - - C6 B5 - A5 - | B5 - - - F#5 - D5 - | E5 - F#5 - G5 - B5 - |
        C6 - - B5 A5 - E5 - | G5 - - A5 G5 - E5 - | F#5 - - - B5 - - - | A5 - G5 - F#5 - G5 A5
        """;

    /// <summary>
    /// Mostly quarter notes, as four steps share a bar; the lone C5 in bar 6 fills all four beats.
    /// </summary>
    private const string Descant =
        "E4 - - G4 | G4 - C5 - | B4 - - G4 | F#4 - A4 - | G4 - - B4 | C5 | C5 - E5 - | D#5 - B4 -";
    /// <summary>
    /// One chord for each bar of the tune. The closing B7 leads back to the Em that opens the next
    /// pass, and the chorus ends on it too, for the return to the start of the loop.
    /// </summary>
    private const string TuneChords = "Em C G D Em C Am B7";

    private static readonly Seat Lead = new(0.75f, 0.1f, 0.5f);

    public static void Loop(Score score)
    {
        score.Section(TuneChords);
        Backing(score);
        score.Melody(Celesta, Lead, Tune);
        score.Figure(Ukulele, new(0.35f, -0.45f), "G3", "15853585");

        score.Section(TuneChords);
        Backing(score);
        score.Melody(Celesta, Lead, Tune);
        score.Melody(Glockenspiel, new(0.15f, 0.5f, 0.6f), Tune, octaves: 1);
        score.Melody(Flute, new(0.33f, -0.3f, 0.5f), Descant);
        // Sixteen steps in one bar, because a space does not part bars, so this runs twice as fast
        // as the ukulele's figure above.
        score.Figure(Marimba, new(0.24f, 0.5f), "G3", "1585 3585 1585 3585");

        score.Section("C D Bm Em Am C B B7");
        Backing(score);
        score.Melody(Flute, new(0.5f, 0.1f, 0.5f), Chorus);
        score.Melody(Brass, new(0.42f, -0.2f, 0.5f), Chorus, octaves: -1);
        score.Figure(Celesta, new(0.14f, 0.55f, 0.6f), "E5", "8531 8531 8531 1358");
        score.Beat(Snare(), new(0.35f), ".x.x");
        score.Fill(Snare(), new(0.45f), bar: 8, "........ oooo.xxx");
    }

    private static void Backing(Score score)
    {
        // A held step and two short ones make the gallop. An 8 plays the chord's fourth tone,
        // which is the octave in most bars but the seventh in a B7 bar: 57 over a root of 47.
        score.Figure(SynthBass, new(0.8f, Room: 0), "C2", "1-111-11 1-118-5-");
        // One step lasts the whole bar. Folding above G3 merges the root and its octave, so Em
        // sounds as the three notes 55, 59 and 64.
        score.Chords(Strings, new(0.16f, -0.3f, 0.5f), "G3", "x");
        score.Beat(Kick(), new(1.05f, Room: 0), "xxxx");
        score.Beat(Clap(), new(0.45f, Room: 0.5f), ".x.x");
        score.Beat(SleighBells(), new(0.14f, 0.4f), "oxoxoxox");
        score.Fill(Cymbal(), new(0.2f, -0.3f), bar: 1, "x");
        score.Fill(Skin(123, 0.3f), new(0.55f, -0.2f), bar: 8, "........ ..x..xox");
    }
}
