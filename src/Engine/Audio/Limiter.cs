namespace Whirran.Engine.Audio;

/// <summary>Turns a stereo signal down just ahead of any peak that would clip.</summary>
public sealed class Limiter(float ceiling)
{
    public const int LookAheadFrames = 96;

    private const float Attack = 0.08f;
    private const float Release = 1 / (0.12f * AudioClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAheadFrames];
    private int cursor;
    private int holdFrames;
    private float target = 1;
    private float gain = 1;

    /// <summary>Works in place; what comes out is <see cref="LookAheadFrames"/> behind what goes in.</summary>
    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(samples[i]), Math.Abs(samples[i + 1]));
            if (peak * target > ceiling)
                (target, holdFrames) = (ceiling / peak, LookAheadFrames);
            else if (holdFrames > 0)
                holdFrames--;
            else
                target += (1 - target) * Release;
            gain += (target - gain) * Attack;

            var due = Vector2.Clamp(delayed[cursor] * gain, new Vector2(-ceiling), new Vector2(ceiling));
            delayed[cursor] = new Vector2(samples[i], samples[i + 1]);
            cursor = (cursor + 1) % LookAheadFrames;
            (samples[i], samples[i + 1]) = (due.X, due.Y);
        }
    }
}
