/*
 * Turns a pitch and a held time into one note. The public methods all have the shape of
 * Instrument, so a tune can be given any of them by name. Most add a tail of their own to the held
 * time, which is why a marimba held for 0 seconds still sounds for 0.35; SynthBass adds none. The
 * blown ones get their vibrato from Sung.
 */
using static Whirran.Content.Sounds.Kit.Sources;

namespace Whirran.Content.Sounds.Kit;

/// <summary>The pitched half of the band.</summary>
internal static class Instruments
{
    /// <summary>
    /// Wavering wants the number of waves in the whole note, so Sung multiplies this by the
    /// seconds: half a second gets 2.75.
    /// </summary>
    private const float VibratoHertz = 5.5f;

    public static Signal Ukulele(float hertz, float seconds) => Pluck(hertz, seconds + 0.12f, 0.45f, harmonics: 14);

    /// <summary>
    /// Cutting below one and a half times the pitch thins out the fundamental and leaves the twang.
    /// </summary>
    public static Signal Banjo(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.15f, 0.22f, harmonics: 18).Above(hertz * 1.5f);

    public static Signal UprightBass(float hertz, float seconds) => Pluck(hertz, seconds + 0.04f, 0.6f, harmonics: 9);

    public static Signal SynthBass(float hertz, float seconds) =>
        (Saw(seconds, _ => hertz).Below(Drop(1700, 380, 5), 1.2f) + Sine(seconds, _ => hertz) * -0.4f)
        .Struck(1).Faded(0.004f, 0.02f);

    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.35f, (1, 1, 0.2f), (2, 0.08f, 0.1f), (4, 0.45f, 0.05f), (9.9f, 0.12f, 0.012f));

    public static Signal Glockenspiel(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.7f, (1, 1, 0.4f), (2.76f, 0.22f, 0.1f), (5.4f, 0.1f, 0.04f));

    public static Signal Celesta(float hertz, float seconds) => Ring(hertz, seconds + 0.6f,
        (1, 1, 0.45f), (1.003f, 0.25f, 0.6f), (2, 0.3f, 0.3f), (4, 0.2f, 0.14f), (7.1f, 0.07f, 0.04f));

    public static Signal SteelPan(float hertz, float seconds) => Ring(hertz, seconds + 0.35f,
            (1, 1, 0.3f), (2, 0.7f, 0.24f), (2.012f, -0.4f, 0.12f), (3.01f, 0.3f, 0.13f), (4.03f, 0.18f, 0.08f),
            (5.3f, 0.08f, 0.03f))
        .Faded(0.005f, 0.05f);

    public static Signal Whistle(float hertz, float seconds)
    {
        float length = seconds + 0.03f;
        // The rate is scaled by the length so that the scoop up from 5 percent below takes the
        // same real time in short and long notes.
        var scooped = Sung(Drop(hertz * 0.95f, hertz, 45 * length), length, 0.009f);
        return (Sine(length, scooped) + Noise(length).Around(hertz, 6) * 0.5f).Struck(0.4f).Faded(0.025f, 0.05f);
    }

    public static Signal Flute(float hertz, float seconds)
    {
        float length = seconds + 0.03f;
        // The limit lies between the fundamental and the second harmonic, at twice the pitch,
        // which softens the saw almost to a pure tone.
        var tone = Saw(length, Sung(_ => hertz, length, 0.006f)).Below(hertz * 1.7f);
        return (tone + Noise(length).Around(hertz * 2, 3).Struck() * 0.5f).Faded(0.02f, 0.07f);
    }

    public static Signal Brass(float hertz, float seconds)
    {
        float length = seconds + 0.05f;
        var section = Saw(length, Sung(_ => hertz, length, 0.005f)) + Saw(length, _ => hertz * 1.004f) * 0.5f;
        // Time here is a fraction of the note, so multiplying by the length gives seconds, and the
        // brightness opens equally fast in any note: about 97 percent after 0.1 seconds. The last
        // factor then closes it by half towards the end.
        return section
            .Below(t => hertz + 2600 * (1 - MathF.Exp(-35 * t * length)) * (1 - 0.5f * t), 1)
            .Faded(0.015f, 0.07f);
    }

    public static Signal Strings(float hertz, float seconds)
    {
        float length = seconds + 0.25f;
        // Two saws slightly apart beat like several players: at 440 hertz they differ by about 3.
        // The fades take 0.55 seconds together, so a note held for less than 0.3 never reaches a
        // steady level.
        return (Saw(length, _ => hertz * 0.997f) + Saw(length, _ => hertz * 1.004f) * 0.7f)
            .Below(1700).Faded(0.2f, 0.35f);
    }

    /// <summary>Vibrato, which short notes have no time for.</summary>
    private static Func<float, float> Sung(Func<float, float> hertz, float seconds, float depth) =>
        Wavering(hertz, VibratoHertz * seconds, depth * Math.Min(1, seconds * 2));
}
