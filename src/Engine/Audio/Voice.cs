namespace Whirran.Engine.Audio;

/// <summary>One clip on its way through the mixer. The main thread sets the properties; the mixer obeys.</summary>
internal sealed class Voice(AudioClip clip, float volume, float fromSeconds)
{
    // Changes of volume take 10 ms, so that neither a fade's steps nor a stop clicks.
    private const float GainStep = 100f / AudioClip.SampleRate;
    private const float FullScale = -short.MinValue;
    private const int BlockSamples = 512;

    private int position = FirstSample(fromSeconds);
    private float gain = fromSeconds > 0 ? 0 : volume;

    // Begun on the thread that starts the voice where it can be, so that the first stretch is read by the time it is
    // first mixed.
    private ReadAhead? ahead = clip.IsReady && clip.Store.IsStreamed
        ? new ReadAhead(clip.Store, FirstSample(fromSeconds))
        : null;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds this voice to the output. False once it has nothing more to give.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return !IsStopped;

        var samples = clip.Store;
        if (ahead == null && samples.IsStreamed)
            ahead = new ReadAhead(samples, position);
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
            if (ahead != null)
                ahead.Read(position, block[..count]);
            else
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

    private static int FirstSample(float fromSeconds) => (int)(fromSeconds * AudioClip.SampleRate) * 2;
}
