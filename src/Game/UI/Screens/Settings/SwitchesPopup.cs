/*
 * Keeps four on/off settings in step between the save record, the switches' looks and the running
 * game. A subclass calls ShowSwitches from its Show to load the fields from the record; each click
 * then goes through Flip, which turns the field over, redraws the switch and marks the save dirty,
 * and the handler writes the result back. Hide saves the record. Five clicks on the hidden button
 * open the developer panel.
 */
namespace Whirran.UI;

/// <summary>What the settings and pause popups share: four switches of the save record, and a hidden way in.</summary>
public abstract class SwitchesPopup : GUIBase
{
    /// <summary>
    /// State numbers passed to VisualStates: on is 0, the reverse of the usual reading of a flag.
    /// </summary>
    private const int On = 0, Off = 1;
    private const int GraphicLevelStep = 2;
    private const int TapsToDeveloperPanel = 5;

    public VisualStates MusicState = null!;
    public VisualStates SoundState = null!;
    public VisualStates HapticState = null!;
    public VisualStates GraphicState = null!;

    /// <summary>
    /// Copies of the record's settings. Flip inverts the copy and the result overwrites the record,
    /// so ShowSwitches must have loaded them before the first click.
    /// </summary>
    private bool enableMusic, enableSound, enableHaptic, enableGraphic;
    private int count;

    private static UserData Record => UserDataService.Instance.UserData;

    public override void Hide(params object[] parameter)
    {
        base.Hide(parameter);
        UserDataService.Instance.Save();
    }

    public void OnMusicClicked()
    {
        Record.EnableMusic = Flip(ref enableMusic, MusicState);
        if (enableMusic)
            AudioController.Instance.ForcePlayBgMusic(SoundName.bgMenuLoop);
        else
            AudioController.Instance.ForceStopBgMusic();
        PlayClick();
    }

    public virtual void OnSoundClicked() => Record.EnableSound = Flip(ref enableSound, SoundState);

    public virtual void OnHapticClicked()
    {
        Record.EnableHaptic = Flip(ref enableHaptic, HapticState);
        // Only switching on gives a buzz, as a sample of what was enabled.
        if (enableHaptic)
            AudioController.Instance.HapticKill();
    }

    public virtual void OnGraphicClicked()
    {
        Record.EnableGraphic = Flip(ref enableGraphic, GraphicState);
        // The level moves by two in step with the switch: on takes 1 to 3, and off takes it back
        // to 1. The game's current level is then set to match.
        Record.GraphicLevel += enableGraphic ? GraphicLevelStep : -GraphicLevelStep;
        GameService.Instance.CurGraphicLevel = Record.GraphicLevel;
        PlayClick();
    }

    public void OnShowConfigClicked()
    {
        // The first four clicks only count; the fifth opens the panel and starts over. No time
        // limit applies, so slow clicks add up too.
        if (++count < TapsToDeveloperPanel)
            return;

        count = 0;
        OpenDeveloperPanel();
    }

    protected virtual void OpenDeveloperPanel() => GUIManagerBase.instance.ShowGUI(GUIName.GUI_GameConfigHandler, []);

    /// <param name="forceAll">The graphics switch is forced either way.</param>
    protected void ShowSwitches(bool forceAll)
    {
        (enableMusic, enableSound) = (Record.EnableMusic, Record.EnableSound);
        (enableHaptic, enableGraphic) = (Record.EnableHaptic, Record.EnableGraphic);
        MusicState.SetState(enableMusic ? On : Off, forceAll);
        SoundState.SetState(enableSound ? On : Off, forceAll);
        HapticState.SetState(enableHaptic ? On : Off, forceAll);
        GraphicState.SetState(enableGraphic ? On : Off, force: true);
    }

    protected void PlayClick()
    {
        // Follows the popup's own flag, so a sound switch flipped just before already counts.
        if (enableSound)
            AudioController.Instance.PlaySFX(SoundName.sfxButtonClicked);
    }

    private static bool Flip(ref bool flag, VisualStates look)
    {
        flag = !flag;
        look.SetState(flag ? On : Off);
        UserDataService.Instance.SetDirty();
        return flag;
    }
}
