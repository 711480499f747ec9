namespace Whirran.Services;

/// <summary>Fades one audio channel in and out, one fade at a time.</summary>
internal sealed class ChannelFader(AudioChannel channel)
{
    private const float FadedVolume = 0.5f;
    private const float FadeOutSeconds = 1;
    private const float FadeInSeconds = 0.5f;
    private const float FadeInAfterOutSeconds = 0.2f;

    private Tween? fade;
    private bool isFadingOut;

    /// <summary>Completes every fade and gives the channel, ready to be set.</summary>
    public AudioChannel Settle()
    {
        // The end of a fade-out may start a fade-in.
        while (fade is { } running)
        {
            fade = null;
            running.Complete();
        }

        return channel;
    }

    public void SwitchTo(AudioClip? clip, bool loop)
    {
        // A clip that is on its way out must not count as already playing.
        if (isFadingOut)
            Settle();

        if (!channel.IsPlaying)
            FadeIn(clip, loop, FadeInSeconds);
        else if (channel.Clip != clip)
            FadeOut(() => FadeIn(clip, loop, FadeInAfterOutSeconds));
    }

    public void FadeOut(Action? completion)
    {
        if (!Settle().IsPlaying)
        {
            completion?.Invoke();
            return;
        }

        isFadingOut = true;
        FadeTo(0, FadeOutSeconds).OnComplete(() =>
        {
            isFadingOut = false;
            channel.Stop();
            completion?.Invoke();
        });
    }

    private void FadeIn(AudioClip? clip, bool loop, float seconds)
    {
        Settle().Volume = 0;
        channel.Clip = clip;
        channel.Loop = loop;
        channel.Play();
        FadeTo(FadedVolume, seconds);
    }

    private Tween FadeTo(float volume, float seconds) =>
        fade = Tween.Value(channel.Volume, volume, seconds, value => channel.Volume = value).For(channel);
}
