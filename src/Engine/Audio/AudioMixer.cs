namespace Whirran.Engine.Audio;

/// <summary>Sums everything that plays in a launch. The host pulls the result, from any thread.</summary>
public sealed class AudioMixer
{
    private const float Ceiling = 0.94f;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(Ceiling);
    private readonly Lock voicesLock = new();

    /// <summary>Set by a host that will pull. Until then channels keep their state but no clip is made.</summary>
    public bool IsHeard { get; set; }

    /// <summary>Fills the buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voicesLock)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        limiter.Process(output);
    }

    internal Voice? Start(AudioClip clip, float volume, bool loop, float fromSeconds = 0)
    {
        if (!IsHeard)
            return null;

        if (!clip.IsReady)
            AudioClip.Prepare(clip);
        var voice = new Voice(clip, volume, fromSeconds) { Loop = loop };
        lock (voicesLock)
            voices.Add(voice);
        return voice;
    }
}
