namespace Whirran.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
/// <remarks>Its state follows the launch's clock, not the device, so it is the same with or without sound.</remarks>
public sealed class AudioChannel : Component
{
    private Voice? voice;
    private float? startedAt;
    private float resumeFrom;

    public event Action<AudioClip>? PlayedOnce;

    /// <summary>Setting another clip stops the channel.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            startedAt = IsPlaying ? Time.Real - Position : null;
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying => startedAt is { } start && (Loop || Time.Real - start < Clip!.Seconds);

    private float Position => (Time.Real - startedAt!.Value) % Clip!.Seconds;

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        float from = resumeFrom;
        Stop();
        if (Clip is null)
            return;

        startedAt = Time.Real - from;
        voice = Runtime.State<AudioMixer>().Start(Clip, Volume, Loop, from);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        float position = Position;
        Stop();
        resumeFrom = position;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, startedAt, resumeFrom) = (null, null, 0);
    }

    /// <summary>Plays a clip to its end at the volume that the channel has now.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (clip is null)
            return;

        Runtime.State<AudioMixer>().Start(clip, Volume, loop: false);
        PlayedOnce?.Invoke(clip);
    }

    protected override void OnDisable() => Stop();
}
