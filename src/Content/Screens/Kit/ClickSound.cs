/*
 * Plays the click effect whenever the button on the same object is clicked, and unsubscribes on
 * disable so that enabling again never doubles the sound.
 */
namespace Whirran.Content.Screens.Kit;

/// <summary>Makes the button on its object audible.</summary>
internal sealed class ClickSound : Component
{
    private const float Volume = 0.7f;

    protected override void OnEnable() => Object.Require<Button>().Clicked += Play;

    protected override void OnDisable() => Object.Require<Button>().Clicked -= Play;

    private static void Play()
    {
        if (AudioController.IsInstanceValid())
            AudioController.Instance.PlaySFX(SoundName.sfxButtonClicked, Volume);
    }
}
