/*
 * Plays a match with two rivals and checks how individual HUD elements respond: sticks and
 * buttons, pause, border icons, ranking, banners, ads, countdown and character preview. Input goes
 * in through clicks or raw pointer events, or a HUD method is called directly; then game time is
 * run and the resulting state is read. Because the results come from stepping the game, the run
 * times between action and assertion are part of what each test claims.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts from a fresh
    /// match. This initialiser runs before the constructor, which needs the fighters to exist.
    /// </summary>
    private readonly LaunchedGame game = Launch.InMatch(bots: 2);

    public HudTests()
    {
        foreach (var bot in Bots)
            bot.SetCharacterUnready();
    }

    private GameplayBManager Match => game.Match;

    private UIGamePlay Hud => Match.UIGame;

    private PlayerCBehavior Player => game.Player;

    private List<CharacterBehavior> Bots => [.. game.Fighters.Except([Player])];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_within_one_frame_throws_its_way_and_the_stick_goes_home()
    {
        // Read before the drag, since the stick's background may move while it is held.
        var home = Hud.JoystickAim.Background.AnchoredPosition;
        // Down, move and up are queued with no step between them, so the game meets the whole
        // gesture in one frame. The 200 pixels to the left give the look direction of -1 expected
        // below.
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Down, new Vector2(900, 400));
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Move, new Vector2(700, 400));
        InputFeed.Pointer(Devices.MouseId, PointerPhase.Up, new Vector2(700, 400));
        game.RunUntil("the whirran is out", () => !Player.Weapon.IsAbleToAttack, 1);
        game.Step();

        Assert.Equal(-1, Player.Data.CurLookDirection.X, 0.01);
        Assert.Equal(1, Match.aimButton.aimButton.State);
        Assert.Equal(home, Hud.JoystickAim.Background.AnchoredPosition);
    }

    [Fact]
    public void The_dash_button_dashes_and_is_locked_until_the_cooldown_is_over()
    {
        game.Click("Dash");
        game.RunFor(1);
        Assert.False(game.CanClick("Dash"));

        game.RunUntil("it is free again", () => game.CanClick("Dash"), 5);
        Assert.True(Player.Data.DashCooldown <= 0);
    }

    [Fact]
    public void Pausing_stops_the_clock_and_hides_the_controls_until_it_is_resumed()
    {
        game.Click("Pause");
        // Read after the click on Pause, so that equal texts two seconds later mean the clock
        // stood still.
        string time = Hud.TimeSurviveText.Text;
        game.RunFor(2);
        Assert.Equal((time, 0f), (Hud.TimeSurviveText.Text, Hud.UIController.Alpha));

        game.Click("Resume");
        game.RunFor(2);
        Assert.NotEqual(time, Hud.TimeSurviveText.Text);
        Assert.True(game.CanClick("AimStick"));

        // With the player dead, the same click must not bring up a way to resume.
        Player.SetDead();
        game.Click("Pause");
        game.RunFor(1);
        Assert.False(game.CanClick("Resume"));
    }

    [Fact]
    public void An_icon_is_pinned_to_the_border_towards_a_fighter_while_it_is_off_screen()
    {
        game.Host.Draws = true;
        var bot = Bots[0];
        // The other rival is removed so that the icon picked below can only belong to the one
        // being followed.
        foreach (var other in Bots.Skip(1))
            Match.botManager.RecycleBot(other);
        // The spots are snapped to walkable ground, about 40 apart, which puts the rival off
        // screen to the left.
        Player.Transform.Position = NavQueries.Nearest(new Vector3(20, 0, 0));
        bot.Transform.Position = NavQueries.Nearest(new Vector3(-20, 0, 0));
        game.RunFor(0.9f);

        var icon = Stage.FindAll<MapPlayerIcon>().Where(icon => icon.icon.Enabled).MinBy(i => i.Transform.Position.X)!;
        Assert.InRange(icon.UiRect.LocalToScreen(Vector2.Zero).X, 20, 100);

        bot.Transform.Position = Player.Transform.Position + Vector3.Forward;
        game.Step(2);
        Assert.False(icon.icon.Enabled);

        Match.botManager.RecycleBot(bot);
        game.Step();
        // Recycling the fighter must destroy its icon, where coming into view merely disabled it.
        Assert.False(icon.Exists());
    }

    [Fact]
    public void Long_names_are_cut_and_spare_rows_are_cleared()
    {
        // The two names have 15 and 16 characters. The ranking keeps 15 whole and cuts 16 to its
        // first 10 plus dots, and the third row, which has no entry, must come out blank.
        Hud.UIRank.UpdateRanking([new("1", 70, "Fifteen letters"), new("2", 5, "Sixteen letters!")]);

        Assert.Equal(
            [("Fifteen letters", "70", true), ("Sixteen le...", "5", true), ("", "", false)],
            Hud.UIRank.listRanking.Take(3).Select(row => (row.UI_Name.Text, row.UI_Point.Text, row.Crown!.IsActive)));
        // The tag's limit is exclusive: with 15 given, a name of 15 characters is already cut, to
        // 13 plus dots, while one of 14 stays whole.
        Assert.Equal("Fifteen lette...", CharacterNameUI.GetMaxNameStr("Fifteen letters", 15));
        Assert.Equal("Fourteen chars", CharacterNameUI.GetMaxNameStr("Fourteen chars", 15));
    }

    [Fact]
    public void A_second_boss_warning_restarts_the_banner_and_the_end_of_the_match_takes_it_down()
    {
        Hud.StartBossAppearEffect();
        game.RunFor(2);
        Hud.StartBossAppearEffect();
        // The banner is now four seconds past the first warning and two past the second, so a
        // countdown left over from the first would have had time to hide it.
        game.RunFor(2);
        Assert.True(Hud.BossComming.Object.IsActive);

        Match.SetEndgame(false);
        Assert.False(Hud.BossComming.Object.IsActive);
    }

    [Fact]
    public void A_combo_shows_its_own_effect_and_the_last_one_beyond_the_list()
    {
        // A combo of n shows effect n - 2, so 6 gives 4. At 1 none shows, and 9 is held at the
        // last index. FindIndex returns the lowest active effect, so the rises from 2 to 6 and 3
        // to 9 also prove that the earlier one was switched off.
        foreach (var (combo, effect) in ((int, int)[])[(1, -1), (2, 0), (6, 4), (3, 1), (9, 4)])
        {
            Hud.UpdateCombo(combo);
            Assert.Equal(effect, Hud.WowEffect.listWowEffect.FindIndex(step => step.Object.IsActive));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_button_frees_the_fighters_after_a_video_that_fails_or_is_abandoned(bool fails)
    {
        LocalAds.Current.FailsToShow = fails;
        var button = Hud.Object.Add(new GUI_InGameSkillUnlockAds());
        button.OnClickAds();
        game.Step(2);
        // Only a video that did open holds the player and can be dismissed. On the failing path
        // the release has to come without further help.
        if (!fails)
        {
            Assert.False(Player.isReady);
            LocalAds.Current.Dismiss();
        }

        game.RunUntil("the player may move", () => Player.isReady, 2);
    }

    [Fact]
    public void The_continue_countdown_offers_no_near_its_end_and_answers_once()
    {
        var timeout = new UITimeout { timeCounterText = Ui.Label("", 40), noGo = new SceneObject("No") };
        Stage.Add(Ui.Make(timeout, timeout.timeCounterText, timeout.noGo).Object);
        List<bool> answers = [];
        timeout.Show(answers.Add);
        // The times add up: at 3.5 seconds the refusal is still hidden, at 4.5 it is offered, and
        // by 6.5 the countdown has run out and answered false.
        game.RunFor(3.5f);
        Assert.Equal(("2", false), (timeout.timeCounterText.Text, timeout.noGo.IsActive));

        game.RunFor(1);
        Assert.True(timeout.noGo.IsActive);
        game.RunFor(2);
        // A click after the time is up must add no second answer.
        timeout.OnBuyClicked();
        Assert.Equal([false], answers);
    }

    [Fact]
    public void The_preview_rebuilds_only_what_changed_and_dresses_a_new_body_again()
    {
        var preview = FishRenderTexture.Instance;
        preview.ToggleHide(true);
        preview.Init("tiger", "axe", "banana");
        var tiger = preview.body!;
        preview.Init("tiger", "pizza", "banana");
        game.Step();
        // Only the weapon changed, so the body must be the same object, and the single child in
        // its hand shows that the axe has gone.
        Assert.Same(tiger, preview.body);
        Assert.Equal("pizza", Assert.Single(tiger.WhirranHandRoot.Children).Object.Name);

        preview.Init("fox", "pizza", "banana");
        game.Step();
        Assert.False(tiger.Exists());
        // Weapon and skin were passed unchanged, yet they hung on the old body, so they have to be
        // put on the new one as well.
        Assert.NotNull(preview.body!.WhirranHandRoot.Find("pizza"));
        Assert.NotNull(preview.body.SkinRoot!.Find("banana"));
    }
}
