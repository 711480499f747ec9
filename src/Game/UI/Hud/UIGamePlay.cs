/*
 * Puts the match's numbers on the screen and carries the player's choices back to the match.
 * Values arrive through the Update methods, which hold no game state beyond the last second shown.
 * Pausing runs from OnClickedPauseGame to the pause screen, whose two callbacks lead either to
 * Resume or to OnClickHome. The room for the controls is worked out once, in OnStart.
 */
using System.Globalization;

namespace Whirran.UI;

/// <summary>The match's HUD: counters, timer, controls, banners and the lesson's panels.</summary>
public sealed partial class UIGamePlay : Component
{
    public const string STATUS1 = "Tap Left To Rotate";
    public const string STATUS2 = "Tap Right To Boost";

    public Label KillText = null!;
    public Label TimeSurviveText = null!;
    public Slider LevelBar = null!;
    public Label LevelTxt = null!;
    public Joystick JoystickMove = null!;
    public Joystick JoystickAim = null!;
    public UiGroup UIGameCanvas = null!;
    public UiGroup UIController = null!;
    public List<SceneObject> ListTutorialGO = [];
    public EffectWowController WowEffect = null!;
    public UIRanking UIRank = null!;
    public UISelectBonusSkills __UIBonusSkills = null!;
    public UIBonusSkillTracking UIBonusSkills = null!;
    public RushReload UIRush = null!;

    private const float BannerAdHeight = 100;
    private const float HurrySeconds = 10;

    private static readonly Color CalmTime = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color HurriedTime = new(1, 0, 0);

    private static readonly string[] PanelEvents =
    [
        TrackingName.TutorialStep1, TrackingName.TutorialStep2, TrackingName.TutorialStep3, TrackingName.TutorialStep4,
    ];

    /// <summary>
    /// Null until the first update, and null equals no number, so the first time is written even
    /// when it is 0.
    /// </summary>
    private int? shownSecond;

    private static GameService Game => GameService.Instance;

    private static GameplayBManager Match => GameplayBManager.Instance;

    /// <summary>
    /// Hidden controls must also stop taking input, since alpha alone would leave them working
    /// unseen. The leaderboard fades along with them.
    /// </summary>
    public void ToggleInputBtn(bool isOn)
    {
        UIController.Alpha = isOn ? 1 : 0;
        UIController.Interactable = UIController.CatchesPointer = isOn;
        UIRank.SetAlphaInputBtn(UIController.Alpha);
    }

    /// <summary>
    /// Fades the UIGameCanvas group and the leaderboard but leaves input as it is, unlike
    /// ToggleInputBtn, which works on UIController.
    /// </summary>
    public void SetAlphaInputBtn(float alpha)
    {
        UIGameCanvas.Alpha = alpha;
        UIRank.SetAlphaInputBtn(alpha);
    }

    /// <summary>Shows that panel alone; an index outside the list shows none.</summary>
    public void ShowTutorialStep(int index)
    {
        for (int i = 0; i < ListTutorialGO.Count; i++)
            ListTutorialGO[i].SetActive(i == index);
        // Sends the event that matches the panel, 0 to 3. Any other index gives null here and
        // sends nothing.
        if (PanelEvents.ElementAtOrDefault(index) is { } name)
            MatchEvents.Send(name);
    }

    /// <summary>
    /// Hides just this panel and leaves the others alone; an index outside the list is ignored.
    /// </summary>
    public void HideTutorialStep(int index) => ListTutorialGO.ElementAtOrDefault(index)?.SetActive(false);

    /// <param name="_level">From 0.</param>
    public void UpdateEnergy(float current, float max, int _level)
    {
        LevelTxt.Text = FormattableString.Invariant($"Level {_level + 1}");
        // A float division, so max must be above 0: a zero would not throw but put NaN or infinity
        // on the bar.
        LevelBar.Value = current / max;
    }

    public void UpdateKill(int kill) => KillText.Text = kill.ToString(CultureInfo.InvariantCulture);

    public void UpdateCombo(int combo) => WowEffect.UpdateCombo(combo);

    public void UpdateTimeSurvive(float time)
    {
        // The colour is set before the early return, so it turns red as soon as the time is 10 or
        // less, even if the whole second has not changed.
        TimeSurviveText.Color = time <= HurrySeconds ? HurriedTime : CalmTime;
        // The cast drops the fraction, so 42.9 and 42.1 both count as 42 and the text is built
        // once for that second, not on every call.
        if (shownSecond == (int)time)
            return;

        shownSecond = (int)time;
        TimeSurviveText.Text = Utils.CalTime(time);
    }

    public void OnClickedPauseGame()
    {
        // When the match answers false, no menu opens and the controls stay as they are.
        if (!Match.SetPauseGame(true))
            return;

        ToggleInputBtn(false);
        var data = new PauseGame.Data { OnHomeClicked = OnClickHome, OnResumClicked = Resume };
        GUIManager.Instance.ShowGUI(GUIName.GUI_PauseGameHandler, [data]);
    }

    public void OnClickHome()
    {
        // The pools are cleared only while a match manager exists; going home happens either way.
        if (GameplayBManager.IsInstanceValid())
            Match.ClearAllPool();
        Game.Home();
    }

    public void OnSelectedSkillBonus(SkillShopData skillData)
    {
        __UIBonusSkills.ToggleCanvas(false);
        // Without a player the skill is dropped, though the panel has already begun to close.
        Match.botManager.PlayerScript?.AddSkill(skillData.SkillInfo);
    }

    // The leaderboard is filled through UIRank and the controls follow ToggleInputBtn, so these have nothing to do.
    public void UpdateRanking(List<FishPoint> listPoints) { }

    public void RefreshJoysticks() { }

    public void ShowInputBtn(bool isActive) { }

    protected override void OnStart()
    {
        // All three conditions must hold before the controls move up by the banner's height;
        // otherwise they fill the whole area.
        bool hasBanner = Game.RemoteConfig.ActiveBannerGameplay && Game.TutorialSession < 0 && GameConfig.EnableAds;
        UIController.Stretched(left: 0, bottom: hasBanner ? BannerAdHeight : 0, right: 0, top: 0);
    }

    /// <summary>
    /// Undoes OnClickedPauseGame: the match runs again, the menu closes and the controls return.
    /// </summary>
    private void Resume()
    {
        Match.SetPauseGame(false);
        GUIManager.Instance.HideGUI(GUIName.GUI_PauseGameHandler);
        ToggleInputBtn(true);
    }
}
