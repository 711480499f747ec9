/*
 * Opens the panel and moves between its pages. Show starts at the password page and refreshes the
 * switches and tuning forms before the base class shows the panel. A matching code leads to the
 * menu page, and the page buttons all go through ShowPage, which keeps one page visible.
 */
namespace Whirran.UI;

/// <summary>The hidden panel for developers and testers: tuning, shortcuts through the game and debug flags.</summary>
public sealed partial class GameConfig : GUIBase
{
    public SceneObject PassGo = null!;
    public SceneObject MenuGo = null!;
    public SceneObject GamePlayGo = null!;
    public SceneObject PhysicGo = null!;
    public SceneObject FishDataGo = null!;
    public SceneObject BotLevelGo = null!;
    public TextField passwordInput = null!;

    /// <summary>
    /// The page shown last, null before the first one.
    /// </summary>
    private SceneObject? lastGo;

    private static GameConfigManager Tables => GameConfigManager.Instance;

    private static UserDataService Saves => UserDataService.Instance;

    public override bool Show(params object[] parameter)
    {
        OnShowPasswordClicked();
        ShowSwitches();
        ShowTuning();
        return base.Show(parameter);
    }

    public void OnShowPasswordClicked()
    {
        ShowPage(PassGo);
        passwordInput.Text = "";
    }

    public void OnShowMenuGoClicked() => ShowPage(MenuGo);

    public void OnShowGamePlayGoClicked() => ShowPage(GamePlayGo);

    public void OnShowPhysicGoClicked() => ShowPage(PhysicGo);

    public void OnShowFishDataGoClicked() => ShowPage(FishDataGo);

    public void OnShowBotLevelGoClicked() => ShowPage(BotLevelGo);

    public void OnPassConfirmClicked()
    {
        // Spaces around the input are ignored, but case counts. A wrong code leaves the page and
        // its text as they are.
        if (passwordInput.Text.Trim() == App.Settings.AccessCode)
            OnShowMenuGoClicked();
    }

    public void OnCloseClicked() => GUIManagerBase.instance.HideGUI(GUIName.GUI_GameConfigHandler, []);

    protected override void OnWake()
    {
        ListenToSwitches();
        DropBotLevel.Changed += _ => DropBotLevelChange(DropBotLevel);
    }

    private void ShowPage(SceneObject page)
    {
        // Hiding comes before showing, so that asking for the page already open leaves it visible.
        lastGo?.SetActive(false);
        page.SetActive(true);
        lastGo = page;
    }
}
