/*
 * Makes a new signal for one stroke on each call, out of filtered noise, falling sines and rings.
 * Nothing is shared between calls. The noises that name a seed each name a different one, so drums
 * struck together do not add up copies of the same noise.
 */
using static Whirran.Content.Sounds.Kit.Sources;

namespace Whirran.Content.Sounds.Kit;

/// <summary>The unpitched half of the band.</summary>
internal static class Drums
{
    public static Signal Kick() =>
        Sine(0.22f, Drop(170, 52, 11)).Struck(4).Driven(1.4f) + Noise(0.015f).Around(2500, 1).Struck() * 0.5f;

    public static Signal Snare() =>
        Noise(0.2f).Around(3000, 0.5f).Struck() * 1.5f + Sine(0.12f, Drop(260, 180, 8)).Struck() * 0.7f;

    /// <summary>
    /// Time runs from 0 to 1 over the sound, so the first 0.15 holds three quick bursts, each
    /// falling from 1 towards 0 over 0.05, or 9 milliseconds. At 0.04 the level is 1 - 0.8 = 0.2,
    /// and past 0.05 it is back near 1. The rest is the tail.
    /// </summary>
    public static Signal Clap() => Noise(0.18f, seed: 2).Around(1400, 1.2f)
        .Shaped(t => t < 0.15f ? 1 - t * 20 % 1 : 1).Struck();

    public static Signal Hat() => Noise(0.06f, seed: 3).Above(7000).Below(12000).Struck();

    public static Signal OpenHat() => Noise(0.2f, seed: 4).Above(6500).Below(12000).Struck(3);

    public static Signal Shaker() => Noise(0.08f, seed: 5).Around(6000, 1.5f).Swelling(0.2f);

    /// <summary>
    /// The upper limit sinks from 12000 to 6000, so the crash darkens as it dies.
    /// </summary>
    public static Signal Cymbal() => Noise(1.5f, seed: 6).Above(3500).Below(Glide(12000, 6000)).Struck(4);

    public static Signal SleighBells() =>
        (Ring(5200, 0.2f, (1, 1, 0.05f), (1.13f, 0.8f, 0.06f), (1.37f, 0.7f, 0.05f), (1.71f, 0.6f, 0.04f))
         + Noise(0.2f, seed: 7).Around(7500, 2).Struck() * 4).Fluttering(55, 0.6f);

    public static Signal Woodblock(float hertz) =>
        Ring(hertz, 0.12f, (1, 1, 0.02f), (1.58f, 0.4f, 0.012f), (2.9f, 0.3f, 0.006f));

    /// <summary>A drum with a skin: a conga when high, a tom lower down, a war drum at the bottom.</summary>
    public static Signal Skin(float hertz, float seconds = 0.2f) =>
        Sine(seconds, Drop(hertz * 1.4f, hertz, 14)).Struck()
        + Sine(seconds / 2, _ => hertz * 2.3f).Struck() * 0.3f
        + Noise(0.03f, seed: 8).Around(hertz * 6, 1).Struck();
}
