/*
 * Writes short tunes into the Mix that the caller passes in. A tune is an instrument, a string of
 * notes parted by spaces, and timing: a gap above 0 plays the notes one after another, and a gap
 * of 0 sounds them together as a chord. Drums and noise are laid at start times worked out by hand
 * to meet the notes, so moving one means moving the others.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;
using static Whirran.Content.Sounds.Kit.Sources;

namespace Whirran.Content.Sounds.Effects;

/// <summary>Short musical announcements.</summary>
internal static class Jingles
{
    // Each step of a combo runs one note further up this scale.
    private static readonly string[] ComboScale = ["G5", "A5", "C6", "D6", "E6", "G6", "A6"];

    public static void Start(Mix mix)
    {
        mix.Add(Brass, "G4 G4 G4 C5 E5", at: 0, gap: 0.13f, hold: 0.08f);
        mix.Add(Brass, "C4 G4 E5 G5", at: 0.65f, gap: 0, hold: 0.6f, level: 0.6f);
        // Ten strokes 0.065 apart end at 0.585, so the next would fall on 0.65, where the chord
        // and the crash land. The level grows from 0.2 to 0.47.
        for (int stroke = 0; stroke < 10; stroke++)
            mix.Add(Snare(), stroke * 0.065f, 0.2f + stroke * 0.03f);
        Crash(mix, at: 0.65f);
    }

    public static void Win(Mix mix)
    {
        mix.RoomSeconds = 1.3f;
        mix.Add(Brass, "G4 C5 E5 G5", at: 0, gap: 0.11f, hold: 0.09f);
        // The three chords climb at steps of 0.33 seconds. The drums below land with them and are
        // tuned to their roots: 104 hertz is close to A flat, 117 to B flat, and the 65 in Crash
        // to C.
        mix.Add(Brass, "Ab3 Eb4 C5 Ab5", at: 0.5f, gap: 0, hold: 0.24f, level: 0.55f);
        mix.Add(Brass, "Bb3 F4 D5 Bb5", at: 0.83f, gap: 0, hold: 0.24f, level: 0.55f);
        mix.Add(Brass, "C3 C4 G4 E5 C6", at: 1.16f, gap: 0, hold: 1.1f, level: 0.55f);
        mix.Add(Glockenspiel, "C6 E6 G6 C7 G6 C7 E7", at: 1.2f, gap: 0.08f, hold: 0.1f, level: 0.3f);
        mix.Add(Skin(104, 0.4f), 0.5f);
        mix.Add(Skin(117, 0.4f), 0.83f);
        Crash(mix, at: 1.16f);
    }

    /// <summary>A muted horn that sags down four steps.</summary>
    public static void Lose(Mix mix)
    {
        // Has the shape of an Instrument, so it can be passed like one. The wobble deepens with
        // length: a note of 0.33 seconds barely wavers, while the last, at 1.05, wavers by about
        // 2.6 percent.
        static Signal Muted(float hertz, float seconds) =>
            Saw(seconds, Wavering(Glide(hertz, hertz * 0.975f), seconds * 6, seconds * 0.025f))
                .Below(Arch(420, 1500, 380), 3).Faded(0.03f, seconds / 3);

        mix.Add(Muted, "Eb4 D4 Db4", at: 0, gap: 0.36f, hold: 0.33f);
        mix.Add(Muted, "C4", at: 1.08f, gap: 0, hold: 1.05f);
        mix.Add(UprightBass, "C2", at: 2.1f, gap: 0, hold: 0.35f);
    }

    public static void LevelUp(Mix mix)
    {
        mix.RoomSeconds = 1.1f;
        mix.Add(Sine(0.3f, Glide(260, 1046)).Swelling(0.7f), level: 0.4f);
        mix.Add(SteelPan, "C5 E5 G5 C6 E6", at: 0, gap: 0.06f, hold: 0.02f, level: 0.7f);
        mix.Add(Celesta, "G5 C6 G6 C7", at: 0.32f, gap: 0.012f, hold: 0.3f, level: 0.55f);
        mix.Add(Noise(0.7f).Around(Glide(4000, 10000), 3).Fluttering(24, 0.7f).Swelling(0.4f), level: 0.15f);
    }

    /// <param name="step">From 0.</param>
    public static void Combo(Mix mix, int step)
    {
        const float Gap = 0.055f;
        mix.RoomSeconds = 0.9f;
        // Step 0 runs G5 A5 and lands on C6 at 0.11 seconds; step 4 runs six notes and lands on A6
        // at 0.33. That is the end of the scale, so step 5 would index past it and throw.
        mix.Add(Marimba, string.Join(' ', ComboScale[..(step + 2)]), at: 0, Gap, hold: 0, level: 0.55f);
        float top = (step + 2) * Gap;
        mix.Add(Celesta, ComboScale[step + 2], top, gap: 0, hold: 0.2f);
        // A quarter of the frequency is two octaves down. The level is 0 at step 0, so the brass
        // joins in only from step 1.
        mix.Add(Brass(Pitch.Hertz(Pitch.Note(ComboScale[step + 2])) / 4, 0.25f), top, level: 0.12f * step);
        mix.Add(SleighBells(), top, level: 0.1f + 0.04f * step);
    }

    private static void Crash(Mix mix, float at)
    {
        mix.Add(Cymbal(), at, level: 0.3f);
        mix.Add(Skin(65, 0.6f), at);
    }
}
