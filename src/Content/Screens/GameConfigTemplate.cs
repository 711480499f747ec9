/*
 * Assembles the developer panel and fills in the fields of its GameConfig, which supplies the
 * click handlers. The code page, the menu and the four form pages all start inactive, so nothing
 * but the notice line shows until the view activates one. Form pages get their fields from a
 * TuningForm: it lists the names, and Form creates a control for each and stores it back under
 * that name. The helpers at the end keep the menu's rows to one width.
 */
namespace Whirran.Content.Screens;

/// <summary>The developer panel: an access code, a menu and four pages of tuning.</summary>
internal static class GameConfigTemplate
{
    private const int OrderAbovePopups = Theme.PopupOrder + 50;
    private const float PageWidth = 1760, PageHeight = 880, FooterHeight = 100;
    private const float MenuWidth = 440, MenuRowHeight = 104;

    public static SceneObject Build()
    {
        // The view has to exist first, since the pages take its methods as handlers and write
        // their controls into its fields.
        var view = new GameConfig();
        return Themed.Screen(
            view,
            view.PassGo = CodePage(view),
            view.MenuGo = MenuPage(view),
            view.GamePlayGo = FormPage(view, "Match", view.OnApplyClickGameplay, Form(view.MatchForm, columns: 2)),
            view.PhysicGo = FormPage(view, "Flight", view.OnApplyClicked, Form(view.FlightForm, columns: 2)),
            view.FishDataGo = FormPage(
                view, "Fighter", view.OnClickApplyCharacterInfo, Form(view.FighterForm, columns: 4)),
            view.BotLevelGo = BotPage(view),
            view.noticeText = Themed.Caption("").Tinted(Theme.Gold).Moved(0, -PageHeight / 2 - 46))
            .Ordered(OrderAbovePopups);
    }

    private static SceneObject CodePage(GameConfig view)
    {
        view.passwordInput = Themed.TextField("Code", "Access code", 560);
        view.passwordInput.IsPassword = true;
        return Themed.Popup(
            "Developer", 860, 520, view.OnCloseClicked,
            Ui.Column(
                Theme.Margin,
                view.passwordInput,
                Themed.Button("Confirm", Theme.Primary, view.OnPassConfirmClicked)).Moved(0, -20))
            .Named("CodePage").Inactive().Object;
    }

    /// <summary>
    /// Assignments inside the calls store the controls on the view as they are created. Among the
    /// toggles, Controls alone passes a change handler; the others hold their state until the view
    /// reads it.
    /// </summary>
    private static SceneObject MenuPage(GameConfig view) => Page(
        view, "Developer",
        Ui.Row(
            gap: 80,
            Section(
                "Tuning",
                MenuButton("Match", Theme.Secondary, view.OnShowGamePlayGoClicked, Icons.Clock),
                MenuButton("Flight", Theme.Secondary, view.OnShowPhysicGoClicked, Icons.Throw),
                MenuButton("Fighter", Theme.Secondary, view.OnShowFishDataGoClicked, Icons.Paw),
                MenuButton("Bots", Theme.Secondary, view.OnShowBotLevelGoClicked, Icons.Target),
                MenuButton("Lock", Theme.Muted, view.OnShowPasswordClicked, Icons.Lock)),
            Section(
                "Flags",
                Setting("Ads", view.EnableAdsToggle = Themed.Toggle("Ads")),
                Setting("Controls", view.ToggleInput = Themed.Toggle("Controls", view.OnChangeToggleUIGame)),
                Setting("Debug", view.ToggleDebug = Themed.Toggle("Debug")),
                Setting("100 kills", view.HeadBonus100 = Themed.Toggle("Head100")),
                Setting("Plimsy", view.PlimsyToggleInput = Themed.Toggle("Plimsy"))),
            Section(
                "Player",
                Setting("Level", view.ProfileInputField = NumberInput("Level")),
                Setting("Ladder step", view.LevelInputField = NumberInput("LadderStep")),
                Setting("Map id", view.MapIdInputField = NumberInput("MapId")),
                Ui.Row(
                    Theme.Gap / 2,
                    Shortcut("Unlock all", Theme.Reward, view.UnlockAllClicked),
                    Shortcut("Skip tutorial", Theme.Reward, view.OnSkipTutorialClick)),
                MenuButton("Clear cache and quit", Theme.Danger, view.ClearCacheClicked))).Moved(0, -24));

    /// <summary>
    /// The level picker is added to the finished page instead of the form, which puts it in the
    /// footer between Back and Apply.
    /// </summary>
    private static SceneObject BotPage(GameConfig view)
    {
        view.DropBotLevel = Themed.Dropdown("BotLevel", 340);
        return FormPage(view, "Bots", view.OnClickApplyBot, Form(view.BotForm, columns: 6, height: 66))
            .Holding(Ui.Row(Theme.Gap, Themed.Text("Level"), view.DropBotLevel).Centered(Anchor.Bottom, y: 92).Object);
    }

    /// <summary>
    /// The form is raised by 36, half the footer's height less 14, to leave room for the two
    /// buttons below it.
    /// </summary>
    private static SceneObject FormPage(GameConfig view, string title, Action onApply, GridLayout form) => Page(
        view, title,
        form.Moved(0, FooterHeight / 2 - 14),
        Themed.Button("Back", Theme.Secondary, view.OnShowMenuGoClicked, Icons.Back, 300, FooterHeight)
            .Anchored(Anchor.BottomLeft, 56, Theme.Margin),
        Themed.Button("Apply", Theme.Primary, onApply, Icons.Tick, 300, FooterHeight)
            .Anchored(Anchor.BottomRight, -56, Theme.Margin));

    /// <summary>
    /// The title also gives the object its name, so the page titled Match becomes MatchPage.
    /// </summary>
    private static SceneObject Page(GameConfig view, string title, params IEnumerable<ISceneNode> children) =>
        Themed.Popup(title, PageWidth, PageHeight, view.OnCloseClicked, children)
            .Moved(0, -16).Named(title + "Page").Inactive().Object;

    // Captions are the fields' own names, which is how developers know them from the tables.
    private static GridLayout Form<T>(TuningForm<T> form, int columns, float height = 84) where T : class
    {
        const float Width = 1650, MaxCellWidth = 560, Gap = 18;
        // A row of n cells has n - 1 gaps, so one gap is added before dividing and taken off again
        // after. Six columns give 1668 / 6 - 18 = 260, and six such cells with five gaps fill 1650
        // exactly. Two columns would give 816 and are held to 560.
        float width = Math.Min(MaxCellWidth, (Width + Gap) / columns - Gap);
        // This query is lazy: the fields are created and stored in the form when the grid below
        // spreads it. Walking it a second time would create new fields and replace the stored ones
        // with controls that are not on the page.
        var inputs = form.InputNames.Select(
            name => Cell(name, form.Inputs[name] = Themed.TextField(name, "", width, height)));
        var toggles = form.ToggleNames.Select(name => Cell(name, form.Toggles[name] = Themed.Toggle(name)));
        // Spreading runs both queries once, text fields first and toggles after them.
        return Ui.Grid(columns, Gap, [.. inputs, .. toggles]);

        // The cell is 1.55 times the control's height: half for the caption, one for the control
        // and a sliver between them. At 84 that is 42, 84 and 4.2. Centring the control half its
        // height above the bottom edge makes it rest on that edge.
        UiRect Cell(string name, ISceneNode control) => Ui.Node(
            "Cell",
            Themed.Text(name, height * 0.4f).Tinted(Theme.Mist).Sized(width - Gap, height / 2).Anchored(Anchor.Top),
            control.Centered(Anchor.Bottom, y: height / 2)).Sized(width, height * 1.55f);
    }

    private static LineLayout Section(string title, params IEnumerable<ISceneNode> rows) =>
        Ui.Column(Theme.Gap * 0.75f, [Themed.Text(title).Tinted(Theme.Gold), .. rows]);

    private static Button MenuButton(string text, Tone tone, Action onClick, Sprite? icon = null) =>
        Themed.Button(text, tone, onClick, icon, MenuWidth, MenuRowHeight);

    /// <summary>
    /// Two shortcuts and the half gap between them add up to MenuWidth, so the pair lines up with
    /// the full-width rows; the row in MenuPage must keep the same gap.
    /// </summary>
    private static Button Shortcut(string text, Tone tone, Action onClick) =>
        Themed.Button(text, tone, onClick, null, (MenuWidth - Theme.Gap / 2) / 2, MenuRowHeight);

    private static TextField NumberInput(string name) => Themed.TextField(name, "", 170, 80);

    /// <summary>
    /// Takes the size of a menu button, so settings and buttons can share a column.
    /// </summary>
    private static UiRect Setting(string text, ISceneNode control) => Ui.Node(
        "Setting", Themed.Text(text).Anchored(Anchor.Left), control.Anchored(Anchor.Right))
        .Sized(MenuWidth, MenuRowHeight);
}
