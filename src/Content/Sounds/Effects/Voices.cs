/*
 * Builds creature voices by passing a raw buzz through bands that move like a mouth. Roar and Sob
 * each describe a throat and hand it to Vowel, which shapes it; they then trim and fade the
 * result. The public methods place these voices in the caller's Mix, among drums, brass and noise
 * that set the scene.
 */
using Whirran.Content.Sounds.Kit;
using static Whirran.Content.Sounds.Kit.Drums;
using static Whirran.Content.Sounds.Kit.Instruments;
using static Whirran.Content.Sounds.Kit.Sources;

namespace Whirran.Content.Sounds.Effects;

/// <summary>Roars and sobs: a buzzing throat behind a mouth that opens and closes.</summary>
internal static class Voices
{
    /// <summary>Three heavy steps and a growl.</summary>
    public static void Brakkon(Mix mix)
    {
        mix.RoomSeconds = 1.3f;
        // The steps fall with the brass notes, 0.3 apart, grow from 0.7 to 1.0, and swing the pan
        // between -0.3 and 0.3.
        for (int step = 0; step < 3; step++)
            mix.Add(Skin(62, 0.45f).Driven(2.5f), step * 0.3f, 0.7f + step * 0.15f, step % 2 * 0.6f - 0.3f);
        mix.Add(Brass, "D3 D3 Eb3", at: 0, gap: 0.3f, hold: 0.2f, level: 0.5f);
        mix.Add(Roar(1.3f, Arch(70, 112, 55), Arch(300, 640, 280), rasp: 27), at: 0.7f, level: 1.2f);
    }

    /// <summary>A dark fanfare, a screech, and a breath of fire.</summary>
    public static void Dragon(Mix mix)
    {
        mix.RoomSeconds = 1.6f;
        mix.Add(Brass, "D3 A3 D4 F4", at: 0, gap: 0, hold: 0.2f, level: 0.45f);
        mix.Add(Brass, "Bb2 F3 Db4 Ab4", at: 0.3f, gap: 0, hold: 0.7f, level: 0.45f);
        mix.Add(Skin(73, 0.5f));
        mix.Add(Skin(58, 0.8f), 0.3f);
        mix.Add(Cymbal(), 0.3f, level: 0.25f);
        mix.Add(Roar(1.5f, Arch(170, 340, 110), Arch(450, 1050, 400), rasp: 43), at: 0.55f, level: 1.2f);
        mix.Add(Noise(1.2f).Below(Glide(3500, 500)).Fluttering(13, 0.4f).Swelling(0.3f), at: 1.2f, level: 0.55f);
    }

    /// <summary>A wail, three hiccuping sobs and a sniff.</summary>
    public static void Crying(Mix mix)
    {
        mix.Add(Sob(0.95f, Arch(470, 590, 400)));
        // Each sob starts lower and is softer than the last: 540 to 420 hertz at 0.8, then 505 to
        // 390 at 0.7, then 470 to 360 at 0.6.
        for (int i = 0; i < 3; i++)
            mix.Add(Sob(0.2f, Glide(540 - i * 35, 420 - i * 30)), 1.1f + i * 0.26f, 0.8f - i * 0.1f);
        mix.Add(Sob(0.6f, Arch(440, 460, 320)), at: 1.9f, level: 0.6f);
        mix.Add(Noise(0.16f).Around(Glide(2200, 4200), 3).Swelling(0.7f), at: 2.65f, level: 0.2f);
    }

    private static Signal Roar(float seconds, Func<float, float> pitch, Func<float, float> mouth, float rasp)
    {
        // The second saw lies just off the octave below: at 112 hertz it runs at 57.1 rather than
        // 56, so the two never lock together and the growl stays rough.
        Signal Throat() =>
            (Saw(seconds, Wavering(pitch, 17, 0.05f)) + Saw(seconds, t => pitch(t) * 0.51f) + Noise(seconds))
            .Fluttering(rasp, 0.7f);

        // The drive comes before the upper cut, so that the harshness it adds is trimmed as well.
        return Vowel(Throat, mouth).Driven(3).Above(50).Below(4500).Faded(0.08f, seconds / 2);
    }

    /// <summary>
    /// Eight wavers a second whatever the length, since Wavering counts waves over the whole sound:
    /// 0.95 seconds gets 7.6.
    /// </summary>
    private static Signal Sob(float seconds, Func<float, float> pitch) =>
        Vowel(() => Saw(seconds, Wavering(pitch, seconds * 8, 0.035f)), Arch(480, 1000, 520))
            .Below(3500).Faded(0.035f, seconds / 2);

    /// <summary>
    /// Takes a function because it needs the throat three times, a new signal for each band. Two
    /// bands follow the mouth, the second at 1.8 times the first, so a mouth at 1000 hertz gives
    /// 1000 and 1800; the third stays at 2700.
    /// </summary>
    private static Signal Vowel(Func<Signal> throat, Func<float, float> mouth) =>
        throat().Around(mouth, 3) + throat().Around(t => mouth(t) * 1.8f, 4) * 0.7f + throat().Around(2700, 5) * 0.3f;
}
