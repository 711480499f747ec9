namespace Whirran.Content.Sounds.Kit;

/// <summary>
/// Writes music in four-four time into a mix. A line is bars between "|"; the steps of a bar share it equally;
/// "." is a rest and "-" holds the step before. A line shorter than its section repeats.
/// </summary>
/// <param name="swing">How late the off-beat eighths come, as a share of a beat.</param>
internal sealed class Score(Mix mix, float tempo, float swing) : IDisposable
{
    private const int BeatsPerBar = 4;
    private const float StrumGap = 0.011f;
    private const float SoftStroke = 0.55f;

    private readonly Dictionary<(Instrument, int, float), Signal> notes = [];
    private readonly RandomStream touch = new(seed: 1);
    private int[][] chords = [];
    private int firstBar;

    public static float SecondsOf(int bars, float tempo) => bars * BeatsPerBar * 60 / tempo;

    /// <summary>Begins the next section, with a chord for each of its bars.</summary>
    public void Section(string chordNames)
    {
        firstBar += chords.Length;
        chords = [.. chordNames.Split(' ').Select(Pitch.Chord)];
    }

    /// <summary>The steps are notes such as "F#5".</summary>
    public void Melody(Instrument instrument, Seat seat, string line, int octaves = 0)
    {
        foreach (var step in Steps(line, Words))
            Play(instrument, Pitch.Note(step.Text) + octaves * Pitch.Octave, step, seat);
    }

    /// <summary>The steps 1, 3, 5 and 8 are tones of the bar's chord, whose root lies at or above the floor.</summary>
    public void Figure(Instrument instrument, Seat seat, string floor, string line)
    {
        foreach (var step in Steps(line, Letters))
        {
            int interval = step.Chord["1358".IndexOf(step.Text[0])] - step.Chord[0];
            Play(instrument, Pitch.Above(Pitch.Note(floor), step.Chord[0]) + interval, step, seat);
        }
    }

    /// <summary>The bar's chord, voiced closely above the floor: "D" strums down, "U" up, "x" all at once.</summary>
    public void Chords(Instrument instrument, Seat seat, string floor, string line)
    {
        foreach (var step in Steps(line, Letters))
        {
            var voicing = step.Chord.Select(tone => Pitch.Above(Pitch.Note(floor), tone)).Distinct().Order();
            bool up = step.Text == "U";
            foreach (var (i, tone) in (up ? voicing.Reverse() : voicing).Index())
            {
                var delayed = step with { At = step.At + (step.Text == "x" ? 0 : i * StrumGap) };
                Play(instrument, tone, delayed, seat with { Level = seat.Level * (up ? 0.7f : 1) });
            }
        }
    }

    /// <summary>"x" is a full stroke and "o" a soft one. The drum is used up.</summary>
    public void Beat(Signal drum, Seat seat, string line)
    {
        drum.Levelled();
        foreach (var step in Steps(line, Letters))
            mix.Place(drum, step.At, Touched(seat, step.Text == "o" ? SoftStroke : 1));
        drum.Release();
    }

    /// <summary>Hands back the notes kept for playing again, once the piece is written.</summary>
    public void Dispose()
    {
        foreach (var note in notes.Values)
            note.Release();
        notes.Clear();
    }

    /// <summary>A beat for one bar of the section only, counted from 1.</summary>
    public void Fill(Signal drum, Seat seat, int bar, string line) =>
        Beat(drum, seat, string.Join('|', Enumerable.Range(1, chords.Length).Select(n => n == bar ? line : ".")));

    private static string[] Words(string bar) => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string[] Letters(string bar) => [.. string.Concat(Words(bar)).Select(char.ToString)];

    private IEnumerable<Step> Steps(string line, Func<string, string[]> split)
    {
        string[] bars = line.Split('|');
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] steps = split(bars[bar % bars.Length]);
            float beatsPerStep = (float)BeatsPerBar / steps.Length;
            float start = SecondsOf(firstBar + bar, tempo);
            foreach (var (i, text) in steps.Index().Where(step => step.Item is not ("." or "-")))
            {
                int held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
                float from = Swung(i * beatsPerStep), to = Swung((i + held) * beatsPerStep);
                yield return new Step(text, start + from, MathF.Round(to - from, 2), chords[bar]);
            }
        }
    }

    private float Swung(float beat) => (beat + swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * 60 / tempo;

    private void Play(Instrument instrument, int semitone, Step step, Seat seat)
    {
        var key = (instrument, semitone, step.Seconds);
        if (!notes.TryGetValue(key, out var note))
            notes[key] = note = instrument(Pitch.Hertz(semitone), step.Seconds).Levelled();
        mix.Place(note, step.At, Touched(seat, 1));
    }

    /// <summary>No player strikes two notes exactly alike.</summary>
    private Seat Touched(Seat seat, float force) => seat with { Level = seat.Level * force * touch.Range(0.86f, 1f) };

    private readonly record struct Step(string Text, float At, float Seconds, int[] Chord);
}
