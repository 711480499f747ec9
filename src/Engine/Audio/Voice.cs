namespace Whirran.Engine.Audio;

/// <summary>One clip on its way through the mixer. The main thread sets the properties; the mixer obeys.</summary>
internal sealed class Voice(AudioClip clip, float volume, float fromSeconds)
{
    // Changes of volume take 10 ms, so that neither a fade's steps nor a stop clicks.
    private const float GainStep = 100f / AudioClip.SampleRate;
    private const float FullScale = -short.MinValue;
    private const int BlockSamples = 512;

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

        var samples = clip.Store;
        float target = IsStopped ? 0 : Volume;
        Span<short> block = stackalloc short[BlockSamples];
        while (!output.IsEmpty)
        {
            if (position >= samples.Length)
            {
                if (!Loop || samples.Length == 0)
                    return false;
                position = 0;
            }

            int count = Math.Min(BlockSamples, Math.Min(output.Length, samples.Length - position));
            samples.Read(position, block[..count]);
            for (int i = 0; i < count; i += 2)
            {
                gain = Maths.MoveTowards(gain, target, GainStep);
                output[i] += block[i] * gain / FullScale;
                output[i + 1] += block[i + 1] * gain / FullScale;
            }

            position += count;
            output = output[count..];
        }

        return !IsStopped || gain > 0;
    }
}
