/*
 * Routes named clips to four channels: music and environment go through a ChannelFader each, while
 * one-shot effects and the looped effect play directly. The player's switches are read at each
 * call and gate starting a sound, not stopping one. Direct changes to the music channel settle it
 * first, because a fade still running would write over the volume or the clip.
 */
namespace Whirran.Services;

/// <summary>Plays music, sounds and haptics by name, as far as the player's switches allow.</summary>
public sealed class AudioController : SingletonComponent<AudioController>
{
    /// <summary>The one looped effect.</summary>
    public readonly AudioChannel pRushAudio = new();
    public readonly AudioChannel pSFXAudio = new();

    /// <summary>The music.</summary>
    public readonly AudioChannel pSound = new() { Loop = true };
    public readonly AudioChannel pSoundEnviroment = new();
    public List<AudioClip> ListAudio = [];

    private readonly ChannelFader music;
    private readonly ChannelFader environment;

    public AudioController() => (music, environment) = (new(pSound), new(pSoundEnviroment));

    public bool EnableMusic => Switches is not { EnableMusic: false };

    public bool EnableSoundFx => Switches is not { EnableSound: false };

    public bool EnableHaptic => Switches is not { EnableHaptic: false };

    /// <summary>
    /// Null user data matches none of the patterns above, so music, sound and haptics count as on
    /// until there is a record to say otherwise.
    /// </summary>
    private static UserData? Switches => UserDataService.Instance.UserData;

    public AudioClip? GetAudioClip(string name)
    {
        foreach (var clip in ListAudio)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public void PlayBgMusic(string name)
    {
        // SwitchTo leaves a clip alone that is already playing and not fading out; a different one
        // fades out over 1 second before the new one fades in to 0.5.
        if (EnableMusic)
            music.SwitchTo(GetAudioClip(name), loop: true);
    }

    public void StopBgMusic(Action? completion = null) => music.FadeOut(completion);

    public void ForcePlayBgMusic(string name)
    {
        if (!EnableMusic)
            return;

        // Settling may run the end of a switch, which sets a clip of its own, so the clip is
        // assigned after it.
        music.Settle().Clip = GetAudioClip(name);
        ResumeBgMusic();
    }

    public void ForceStopBgMusic() => music.Settle().Stop();

    public void ForcePauseBgMusic() => music.Settle().Pause();

    /// <summary>Plays the last music again, at full volume.</summary>
    public void ResumeBgMusic()
    {
        if (!EnableMusic)
            return;

        VolumnBgMusic(1);
        pSound.Play();
    }

    public void VolumnBgMusic(float volume) => music.Settle().Volume = volume;

    public void PlayBgSoundEnviroment(string name, bool loop = false)
    {
        if (EnableMusic)
            environment.SwitchTo(GetAudioClip(name), loop);
    }

    public void StopBgSoundEnviroment(Action? completion = null) => environment.FadeOut(completion);

    public void PlaySFX(string name, float volume = 1, bool loop = false)
    {
        if (!EnableSoundFx)
            return;

        var clip = GetAudioClip(name);
        if (!loop)
        {
            pSFXAudio.Volume = volume;
            pSFXAudio.PlayOnce(clip);
        }
        else if (!pRushAudio.IsPlaying || pRushAudio.Clip != clip)
        {
            // Asking again for the loop that is already playing changes nothing, its volume
            // included, so repeated calls do not restart it.
            pRushAudio.Loop = true;
            pRushAudio.Volume = volume;
            pRushAudio.Clip = clip;
            pRushAudio.Play();
        }
    }

    /// <summary>
    /// Ends the looped effect alone; one-shots on the other channel play out.
    /// </summary>
    public void StopSFX() => pRushAudio.Stop();

    public void InitHaptic() => Impact(HapticImpact.Light);

    public void HapticGetEnergy() => Impact(HapticImpact.Light);

    public void HapticKill() => Impact(HapticImpact.Medium);

    public void HapticDead() => Impact(HapticImpact.Heavy);

    protected override void OnWake() =>
        Stage.Add(new SceneObject("Channels", pRushAudio, pSFXAudio, pSound, pSoundEnviroment), Transform);

    private void Impact(HapticImpact strength)
    {
        if (EnableHaptic)
            Haptics.Impact(strength);
    }
}
