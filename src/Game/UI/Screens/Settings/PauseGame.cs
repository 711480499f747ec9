/*
 * Adds the ways out of a paused match to the shared switches. Show keeps the opener's actions and
 * redraws the switches, and the overrides add a click sound or announce the new graphics setting
 * after the base class has stored it.
 */
namespace Whirran.UI;

/// <summary>The popup of a paused match. It neither closes itself nor resumes: its opener's actions do.</summary>
public sealed class PauseGame : SwitchesPopup
{
    public SceneObject HomeGo = null!;

    private Data? data;

    public override bool Show(params object[] parameter)
    {
        if (parameter is [var first, ..])
            data = first as Data;
        // Home is hidden while a tutorial session above 0 is being played.
        HomeGo.SetActive(GameService.Instance.TutorialSession <= 0);
        ShowSwitches(forceAll: true);
        return base.Show(parameter);
    }

    public override void OnSoundClicked()
    {
        base.OnSoundClicked();
        // Comes after the flip, so switching sound on is heard and switching it off is silent.
        PlayClick();
    }

    public override void OnHapticClicked()
    {
        base.OnHapticClicked();
        PlayClick();
    }

    public override void OnGraphicClicked()
    {
        base.OnGraphicClicked();
        MessageBus.Annouce(new Message(MessageBusType.RefreshGraphicSetting));
    }

    public void OnHomeClicked()
    {
        // Without a home action the click does nothing, and the popup is not marked as leaving.
        if (data?.OnHomeClicked is not { } goHome)
            return;

        IsLeaving = true;
        goHome();
    }

    public void OnResumeClicked() => data?.OnResumClicked?.Invoke();

    protected override void OpenDeveloperPanel()
    {
        // The match is resumed before the panel opens over it.
        OnResumeClicked();
        base.OpenDeveloperPanel();
    }

    /// <summary>What the two ways out of the pause do.</summary>
    public sealed class Data
    {
        public Action? OnHomeClicked;
        public Action? OnResumClicked;
    }
}
