namespace Whirran.Content.Sounds.Kit;

/// <summary>Raw material: oscillators, noise, struck bodies and strings.</summary>
internal static class Sources
{
    private const float HighestPartial = 15000;

    /// <summary>A pitch curve that moves evenly to the ear.</summary>
    public static Func<float, float> Glide(float from, float to) => t => from * MathF.Pow(to / from, t);

    /// <summary>A pitch curve that makes most of its way at the very start, as a drum's does.</summary>
    public static Func<float, float> Drop(float from, float to, float speed) =>
        t => to + (from - to) * MathF.Exp(-speed * t);

    /// <summary>A pitch curve that goes up to a crest in the middle and comes down again.</summary>
    public static Func<float, float> Arch(float from, float crest, float to) =>
        t => float.Lerp(from, to, t) + (crest - (from + to) / 2) * MathF.Sin(MathF.PI * t);

    /// <summary>Adds that many wobbles to a pitch curve, growing as the note goes on.</summary>
    public static Func<float, float> Wavering(Func<float, float> hertz, float wobbles, float depth) =>
        t => hertz(t) * (1 + depth * Math.Min(1, t * 2) * MathF.Sin(MathF.Tau * wobbles * t));

    public static Signal Sine(float seconds, Func<float, float> hertz) =>
        Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth whose edge is rounded off, which keeps high notes free of aliasing.</summary>
    public static Signal Saw(float seconds, Func<float, float> hertz) => Oscillate(seconds, hertz, (phase, step) =>
    {
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    });

    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new RandomStream(seed);
        var noise = new Signal(seconds);
        var samples = noise.Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = random.Range(-1f, 1f);
        return noise;
    }

    /// <summary>A struck body, as partials that each have a ratio to the pitch, a level and a decay time.</summary>
    public static Signal Ring(float hertz, float seconds, params (float Ratio, float Level, float Decay)[] partials)
    {
        var ring = new Signal(seconds);
        var samples = ring.Samples;
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var turn = Complex.Exp(new Complex(-1 / decay, Math.Tau * ratio * hertz) / Signal.Rate);
            Complex phasor = level;
            for (int i = 0; i < samples.Length; i++, phasor *= turn)
                samples[i] += (float)phasor.Imaginary;
        }

        return ring.Faded(0.0015f, seconds / 4);
    }

    /// <summary>A string plucked near one end: its higher harmonics are weaker and die sooner.</summary>
    public static Signal Pluck(float hertz, float seconds, float decay, int harmonics)
    {
        const float PluckPoint = 0.22f, Stiffness = 0.0002f;
        return Ring(hertz, seconds,
        [
            .. Enumerable.Range(1, harmonics).Select(n => (
                n * (1 + Stiffness * n * n),
                MathF.Sin(MathF.PI * PluckPoint * n) / MathF.Pow(n, 1.25f),
                decay / (0.6f + 0.4f * n))),
        ]);
    }

    private static Signal Oscillate(float seconds, Func<float, float> hertz, Func<float, float, float> wave)
    {
        var tone = new Signal(seconds);
        var samples = tone.Samples;
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = hertz((float)i / samples.Length) / Signal.Rate;
            samples[i] = wave(phase, step);
            phase += phase + step >= 1 ? step - 1 : step;
        }

        return tone;
    }
}
