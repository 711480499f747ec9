/*
 * Checks the music channel, the sound effects and the haptics of the audio controller after a real
 * start of the services. Music is compared as a pair of clip name and volume, which shows a fade
 * by its volume and its end by the clip. Fades run on game time, so the tests wait with RunFor
 * between requests.
 */
using Whirran.Content.Sounds;

namespace Whirran.Tests.Game.Services;

public sealed class AudioControllerTests : IDisposable
{
    private const string Menu = SoundName.bgMenuLoop;
    private const string Arena = SoundCatalogue.MeadowMusic;

    private readonly ServicesLaunch game = new ServicesLaunch().Started();

    private static AudioController Audio => AudioController.Instance;

    /// <summary>
    /// A silent channel gives null for the name, so its clip is never touched.
    /// </summary>
    private static (string?, float) Music =>
        (Audio.pSound.IsPlaying ? Audio.pSound.Clip!.Name : null, Audio.pSound.Volume);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_fades_from_clip_to_clip_and_the_last_request_wins()
    {
        Audio.ForcePlayBgMusic(Menu);
        // Asking for the clip that is already playing must not start a fade.
        Audio.PlayBgMusic(Menu);
        game.RunFor(0.6f);
        Assert.Equal((Menu, 1), Music);

        Audio.PlayBgMusic(Arena);
        game.RunFor(0.5f);
        // Half a second in, the old clip is halfway down from 1; the new one later settles at 0.5,
        // its own level.
        Assert.Equal(0.5, Audio.pSound.Volume, precision: 1);
        game.RunFor(0.8f);
        Assert.Equal((Arena, 0.5f), Music);

        Audio.PlayBgMusic(Menu);
        game.RunFor(0.5f);
        // Arrives while the fade to the menu is under way and must win over it.
        Audio.PlayBgMusic(Arena);
        game.RunFor(1.5f);
        Assert.Equal((Arena, 0.5f), Music);

        Audio.PlayBgMusic(Menu);
        // Must cancel the pending fade too, or the menu music would start later.
        Audio.ForceStopBgMusic();
        game.RunFor(1.5f);
        Assert.False(Audio.pSound.IsPlaying);
    }

    [Fact]
    public void Each_switch_silences_only_its_own_output()
    {
        List<string> outputs = [];
        Audio.pSFXAudio.PlayedOnce += clip => outputs.Add(clip.Name);
        Haptics.Impacted += strength => outputs.Add($"{strength}");

        foreach (bool sound in new[] { true, false })
        {
            (game.Record.EnableSound, game.Record.EnableHaptic, game.Record.EnableMusic) = (sound, !sound, !sound);
            Audio.PlaySFX(SoundName.sfxThrow);
            Audio.PlaySFX("no such clip");
            Audio.HapticDead();
            Audio.PlayBgMusic(Menu);
            Assert.Equal(!sound, Audio.pSound.IsPlaying);
        }

        Assert.Equal([SoundName.sfxThrow, "Heavy"], outputs);
    }
}
