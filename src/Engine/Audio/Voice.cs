namespace Whirran.Engine.Audio;

/// <summary>One clip on its way through the mixer. The main thread sets the properties; the mixer obeys.</summary>
internal sealed class Voice(AudioClip clip, float volume, float fromSeconds)
{
    // Changes of volume take 10 ms, so that neither a fade's steps nor a stop clicks.
    private const float GainStep = 100f / AudioClip.SampleRate;
    private const float FullScale = -short.MinValue;

    private int position = (int)(fromSeconds * AudioClip.SampleRate) * 2;
    private float gain = fromSeconds > 0 ? 0 : volume;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds this voice to the output. False once it has nothing more to give.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return !IsStopped;

        var samples = clip.Samples;
        float target = IsStopped ? 0 : Volume;
        for (int i = 0; i < output.Length; i += 2)
        {
            if (position >= samples.Length)
            {
                if (!Loop)
                    return false;
                position = 0;
            }

            gain = Maths.MoveTowards(gain, target, GainStep);
            output[i] += samples[position++] * gain / FullScale;
            output[i + 1] += samples[position++] * gain / FullScale;
        }

        return !IsStopped || gain > 0;
    }
}
