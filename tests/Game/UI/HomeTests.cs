/*
 * Tests the home screen and what leads to or from it: the player's name, Play, the fast unlock
 * cell, a due ad and the loading screen. Input goes in as clicks and key strokes, and the outcome
 * is read from the screen, the record or a relaunched game. Key strokes are just fed in, so a step
 * has to follow before their effect is checked.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class HomeTests
{
    /// <summary>
    /// Looked up at each use, because a relaunch builds the screens anew and a kept reference would
    /// point at the old one.
    /// </summary>
    private static ChoseFish Home => GUIManagerBase.instance.GetGUI<ChoseFish>(GUIName.GUI_ChoseFishHandler)!;

    /// <summary>
    /// A name of blanks falls back to Player. Otherwise the ends are trimmed, while the space
    /// inside and the letters beyond ASCII are kept.
    /// </summary>
    [Theory]
    [InlineData("  ", "Player")]
    [InlineData(" Zoë 猫 ", "Zoë 猫")]
    public void Play_stores_the_trimmed_name_and_starts_one_match_however_often_it_is_clicked(string typed, string name)
    {
        using var game = Launch.AtHome();
        int matchesBefore = game.Record.GameCountBetweenLevelProgress;
        game.Type("Name", typed);
        game.DoubleClick("ChoseFish/Play");

        game.RunUntil("the match has loaded", () => Stage.ActiveScene.Name == SceneName.GamePlay);
        // A second click that got through would raise the count by 2.
        Assert.Equal(matchesBefore + 1, game.Record.GameCountBetweenLevelProgress);

        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(name, Home.YourNameInput.Text);
    }

    /// <summary>
    /// A killed game gets no chance to save on quitting, so in those cases the name must have been
    /// stored when the edit ended. Escape ends the edit without keeping it, and the old name stays.
    /// </summary>
    [Theory]
    [InlineData("Enter", true, "Zoë")]
    [InlineData("Enter", false, "Zoë")]
    [InlineData("Tab", true, "Zoë")]
    [InlineData("Elsewhere", true, "Zoë")]
    [InlineData("Elsewhere", false, "Zoë")]
    [InlineData("Escape", false, "Player")]
    public void A_new_name_is_kept_the_moment_its_edit_ends(string way, bool isKilled, string kept)
    {
        using var game = Launch.AtHome();
        TypeInto(game, "Zoë");
        if (way == "Elsewhere")
            game.ClickAt(App.ScreenSize * new Vector2(0.5f, 0.97f));
        else
            Strike(Enum.Parse<Key>(way));
        game.Step();

        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(kept, Home.YourNameInput.Text);
    }

    /// <summary>
    /// Line breaks turn into single spaces, with a carriage return and line feed counted as one:
    /// the second name comes to 13 characters. Twenty typed characters are cut to 16. Exactly 16
    /// shake the field too, so reaching the limit is enough.
    /// </summary>
    [Theory]
    [InlineData("Zoë", "Zoë", "3/16", false)]
    [InlineData("Zoë\nthe\r\nbrave", "Zoë the brave", "13/16", false)]
    [InlineData("Alexandra Wilhelmina", "Alexandra Wilhel", "16/16", true)]
    [InlineData("Alexandra Wilhel", "Alexandra Wilhel", "16/16", true)]
    public void The_name_field_counts_as_the_player_types_and_shakes_when_it_is_full(
        string typed, string text, string count, bool shakes)
    {
        using var game = Launch.AtHome();
        var field = game.Widget("Name").Transform;
        float rest = field.LocalPosition.X, farthest = 0;
        TypeInto(game, typed);
        // The shake swings to both sides and is over after a while, so the farthest offset in 30
        // frames is kept. Afterwards the field must be back at rest.
        for (int frame = 0; frame < 30; frame++, game.Step())
            farthest = Math.Max(farthest, Math.Abs(field.LocalPosition.X - rest));

        Assert.Equal((text, shakes), (Home.YourNameInput.Text, farthest > 1));
        Assert.Contains(count, game.Texts);
        Assert.Equal(rest, field.LocalPosition.X, 0.01f);
        Strike(Key.Enter);
        game.Step();
        Assert.DoesNotContain(count, game.Texts);
    }

    [Fact]
    public void Coming_home_from_a_match_duplicates_nothing()
    {
        using var game = Launch.InMatch();
        game.Click("Pause");
        List<string> loaded = [];
        // Subscribed once the match is running, so the list holds what the double click loads: the
        // main scene, a single time.
        Stage.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        game.DoubleClick("PauseGame/Home");
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);

        Assert.Equal([SceneName.Main], loaded);
        // A root that survives the change of scene and is also built again would be counted twice
        // under its name.
        Assert.All(Stage.Roots.CountBy(root => root.Name), roots => Assert.Equal(1, roots.Value));
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void The_fast_unlock_cell_offers_only_what_a_video_would_unlock_and_goes_when_nothing_is_left()
    {
        using var game = Launch.AtHome();
        var (saves, cell) = (UserDataService.Instance, Home.shopItemFastUnlock);
        var onLadder = GameConfigManager.Instance.DataConfig.WeaponShopDatas.First(row => row.IsOnLadder);
        // Passing an item on the ladder makes it one that a video may unlock, although its own
        // unlock type is another. It must be the single such item offered.
        saves.ShopDataPassProgression(onLadder.ID, onLadder.Type);
        List<ShopData> offered = [];
        for (Home.RefreshShopItem(); cell.Object.IsActive; Home.RefreshShopItem())
        {
            // Each item offered is unlocked before the next refresh. If one came back the loop
            // might not end, so a repeat fails at once.
            Assert.DoesNotContain(cell.mShopData, offered);
            offered.Add(cell.mShopData!);
            saves.ShopDataUnlock(offered[^1].ID, offered[^1].Type);
        }

        Assert.Equal(onLadder, Assert.Single(offered, row => row.UnlockType != UnlockType.VideoReward));
    }

    [Fact]
    public void A_due_interstitial_covers_the_screen_until_it_may_be_closed()
    {
        using var game = Launch.AtHome();
        game.RunFor(AdsManager.Instance.TimeIntervalAds + 1);
        game.Click("Settings");
        game.Step(5);
        Assert.Equal(AdKind.Interstitial, LocalAds.Current.Showing);
        // While the ad is up, nothing of the screen beneath may be clicked, and the close button
        // is not there yet.
        Assert.Equal("AdTip", Assert.Single(game.Clickables).Object.Name);

        game.ClickWhenReady("CloseAd", timeoutSeconds: 2);
        // The settings did open under the ad and can be used after it. The click that follows must
        // lead to the shop and not to another ad.
        game.ClickWhenReady("Settings/Close", timeoutSeconds: 2);
        game.ClickWhenReady("Animals", timeoutSeconds: 2);
        game.RunUntilShown(GUIName.GUI_ShopHandler);
    }

    /// <summary>Starts an edit with the pencil and types over the whole name, without ending the edit.</summary>
    private static void TypeInto(LaunchedGame game, string typed)
    {
        game.Click("EditName");
        // Backspace removes what is before the caret, so the caret goes to the end first. The
        // length is read once, before any stroke, and gives one stroke for each character.
        Strike(Key.End);
        for (int left = Home.YourNameInput.Text.Length; left > 0; left--)
            Strike(Key.Backspace);
        InputFeed.Text(typed);
        game.Step();
    }

    /// <summary>
    /// Press and release go in together without a step between them, so callers can feed several
    /// keys for one frame.
    /// </summary>
    private static void Strike(Key key)
    {
        InputFeed.Key(key, down: true);
        InputFeed.Key(key, down: false);
    }

    /// <summary>
    /// Progress is cut and not rounded, so 0.999 shows 99% and 100% is not shown too early. Values
    /// outside 0 to 1 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(1.2f, "100%")]
    [InlineData(-0.1f, "0%")]
    public void The_loading_screen_truncates_and_clamps_its_progress(float progress, string shown)
    {
        using var game = Launch.AtHome();
        GUIManagerBase.instance.ShowGUI(GUIName.GUI_LoadingHandler, new Loading.Data { GetProgress = () => progress });
        game.Step(2);
        Assert.Contains(shown, game.Texts);
    }
}
