namespace Whirran.Content.Sounds.Kit;

/// <summary>A mono sound being made. The shaping methods work in place; their curves run from 0 to 1 over it.</summary>
internal sealed class Signal(float seconds)
{
    public const int Rate = AudioClip.SampleRate;

    private const int FilterRetuneInterval = 16;
    private const float LevelWindow = 0.06f;

    private readonly int length = (int)(seconds * Rate);
    private SampleBlock buffer = Scratch.Take((int)(seconds * Rate));

    public Span<float> Samples => buffer.First(length);

    /// <summary>Both are used up: the sum is made in the longer, and the shorter is handed back.</summary>
    public static Signal operator +(Signal first, Signal second)
    {
        var (longer, shorter) = first.length >= second.length ? (first, second) : (second, first);
        Span<float> into = longer.Samples, from = shorter.Samples;
        for (int i = 0; i < from.Length; i++)
            into[i] += from[i];
        shorter.Release();
        return longer;
    }

    /// <summary>Hands its samples back for another sound to be made in. It is empty afterwards.</summary>
    public void Release()
    {
        Scratch.Give(buffer);
        buffer = SampleBlock.None;
    }

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    public Signal Shaped(Func<float, float> gain)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain((float)i / samples.Length);
        return this;
    }

    /// <summary>Ramps both ends, in seconds.</summary>
    public Signal Faded(float attack, float release) =>
        Shaped(t => Maths.SmoothStep(Math.Min(1, Math.Min(t * seconds / attack, (1 - t) * seconds / release))));

    /// <summary>Starts at once and dies away; the higher the damping, the sooner.</summary>
    public Signal Struck(float damping = 5) => Shaped(t => MathF.Exp(-damping * t)).Faded(0.001f, seconds / 4);

    /// <summary>Rises to a crest at that point and falls back to silence.</summary>
    public Signal Swelling(float crest) =>
        Shaped(t => MathF.Pow(Maths.SmoothStep(t < crest ? t / crest : (1 - t) / (1 - crest)), 1.5f));

    /// <summary>Pulses the level that many times a second.</summary>
    public Signal Fluttering(float hertz, float depth) =>
        Shaped(t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t * seconds)));

    public Signal Driven(float drive)
    {
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive);
        return this;
    }

    public Signal Below(float hertz) => Below(_ => hertz);

    public Signal Below(Func<float, float> hertz, float resonance = 0.7f) => Filtered(hertz, resonance, Vector3.UnitX);

    public Signal Around(float hertz, float resonance) => Around(_ => hertz, resonance);

    public Signal Around(Func<float, float> hertz, float resonance) => Filtered(hertz, resonance, Vector3.UnitY);

    public Signal Above(float hertz) => Filtered(_ => hertz, 0.7f, Vector3.UnitZ);

    /// <summary>Scales the loudest moment to a level of 1, so that the same gain means the same on any sound.</summary>
    public Signal Levelled() => this * (1 / Loudness.Loudest(Samples, (int)(LevelWindow * Rate)));

    /// <summary>A state-variable filter; the blend weighs its low, band and high outputs.</summary>
    private Signal Filtered(Func<float, float> hertz, float resonance, Vector3 blend)
    {
        float damping = 1 / resonance, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        var samples = Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % FilterRetuneInterval == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Min(0.45f, hertz((float)i / samples.Length) / Rate));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            float band = tuning * high + bandState;
            float low = tuning * band + lowState;
            (bandState, lowState) = (tuning * high + band, tuning * band + low);
            samples[i] = blend.X * low + blend.Y * band * damping + blend.Z * high;
        }

        return this;
    }
}
