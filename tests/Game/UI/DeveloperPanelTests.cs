/*
 * Works the developer panel through its fields and buttons and checks that the values typed reach
 * the config tables, the stored settings and the next match. Open shows the panel and enters a
 * code, Edit changes one page and returns to the menu, and the tests then read the tables directly
 * or after a relaunch. Since the tables are shared objects, a test that compares values must note
 * the old ones before it edits.
 */
using System.Globalization;

namespace Whirran.Tests.Game.UI;

public sealed class DeveloperPanelTests
{
    private static GameConfigManager Tables => GameConfigManager.Instance;

    [Fact]
    public void Only_the_code_from_the_settings_admits_and_it_is_asked_for_every_time()
    {
        using var game = Launch.AtHome(configure: settings => settings.AccessCode = "42");
        // The code that Open uses by default must stop working once the settings name another, so
        // the menu stays shut.
        Open(game, "305142");
        Assert.False(game.CanClick("Match"));

        // Blanks around the code are ignored. That it was accepted shows in the next click, on a
        // button of the opened page.
        Enter(game, " 42 ");
        game.Click("DeveloperPage/Close");
        game.RunFor(1);
        // Admission ends when the panel closes: after a right code, an empty one does not open it
        // again.
        Open(game, "");
        Assert.False(game.CanClick("Match"));
    }

    [Fact]
    public void Every_page_changes_the_next_match_whatever_the_culture()
    {
        // Set before the launch, so that the game starts under a culture with a decimal comma.
        // Numbers such as 21.5 and 77.25 must still be read with a point.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var game = Launch.AtHome();
        Open(game);
        Edit(game, "Match", ("MaxBot", " 3 "));
        Edit(game, "Flight", ("MultiplierRotateSpeed", "0"));
        Assert.Contains("GamePlayConfig updated !! : 1", game.Texts);
        Edit(game, "Fighter", ("MoveSpeed", "21.5"));
        game.Click("Bots");
        game.Click("BotLevel");
        var level = Tables.BotLevelConfig.BotCLevels[2];
        // Noted before the click, because Apply changes this same level object; the check is that
        // the switch ended up the other way round.
        bool wantedMeat = level.IsMeatPriority;
        game.Click("Options/" + level.ID);
        game.Type("RangeDetect", "77.25");
        game.Click("IsMeatPriority");
        game.Click("Apply");
        game.Click("BotsPage/Close");

        game.StartMatch();
        // With drawing on, a spin that is applied only while drawing would show up as well.
        game.Host.Draws = true;
        game.Player.Weapon.FireProjectileAt(Vector3.Forward, flySpeed: 1, flyTime: 5);
        game.Step(2);
        var blade = game.Player.Weapon.Whirran!.MeshRoot;
        var unspun = blade.LocalRotation;
        game.Step(5);
        // A rotation multiplier of 0 must leave the flying blade exactly as it was five frames
        // earlier.
        Assert.Equal(unspun, blade.LocalRotation);
        // The player and one to three bots, as MaxBot was set to 3.
        Assert.InRange(game.Fighters.Count(), 2, 4);
        Assert.Equal(21.5f, game.Player.DefaultInfo.MoveSpeed);
        Assert.Equal((77.25f, !wantedMeat), (level.RangeDetect, level.IsMeatPriority));
        // The edit must stay with the level that was chosen and not spread to its neighbours.
        Assert.NotEqual(77.25f, Tables.BotLevelConfig.BotCLevels[0].RangeDetect);
        // Bots have to hold levels from the table itself, or edits made in the panel would not
        // reach them.
        Assert.All(
            game.Fighters.OfType<BotCBehavior>(),
            bot => Assert.Contains(bot.BotLevel, Tables.BotLevelConfig.BotCLevels));
    }

    [Theory]
    [InlineData("fast")]
    [InlineData("1,5")]
    [InlineData("NaN")]
    public void An_apply_stops_at_a_text_that_is_no_number(string text)
    {
        using var game = Launch.AtHome();
        var rules = Tables.GamePlayConfig;
        var before = (rules.TimeLateGameplay, rules.MaxBot);
        Open(game);
        // Apply takes the fields in turn and stops at the bad one. The 9 before it is stored and
        // stays, the MaxBot of 1 after it is not reached, and no message of success appears.
        Edit(game, "Match", ("BotInheritedPoint", "9"), ("TimeLateGameplay", text), ("MaxBot", "1"));

        Assert.Equal(9, rules.BotInheritedPoint);
        Assert.Equal(before, (rules.TimeLateGameplay, rules.MaxBot));
        Assert.Contains(game.LogLines, line => line.Contains("TimeLateGameplay") && line.Contains(text));
        Assert.DoesNotContain(game.Texts, shown => shown.Contains("updated"));
    }

    [Fact]
    public void The_menu_stores_its_values_and_refuses_those_out_of_range()
    {
        using var game = Launch.AtHome();
        Open(game);
        // A map out of range is refused and the field goes back to the 0 in force.
        game.Type("MapId", "7");
        Assert.Equal("0", game.Widget("MapId").Require<TextField>().Text);
        game.Type("MapId", "2");
        // The first step is valid and the other three are not, so 4 must still be there after the
        // relaunch.
        foreach (string step in (string[])["4", "-1", "999", "x"])
            game.Type("LadderStep", step);
        UserDataService.Instance.Save();
        // Typed after the explicit save, so the level has to reach the store without its help.
        game.Type("Level", "17");
        game.Click("Ads");
        game.Click("Controls");

        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal((17, 4), (game.Record.Level, game.Record.CurrentDefaultProgressUserInfo.CurrentIndexProgression));
        Assert.Equal((2, false, false), (GameConfig.MapId, GameConfig.EnableAds, GameConfig.EnableUI));
    }

    [Fact]
    public void Unlocking_everything_in_a_match_goes_home()
    {
        using var game = Launch.InMatch();
        Open(game);
        game.Click("Unlock all");
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);

        var shop = Tables.DataConfig;
        ShopData[] items = [.. shop.CharacterShopDatas, .. shop.WeaponShopDatas, .. shop.SkinShopDatas];
        Assert.All(items, item => Assert.True(UserDataService.Instance.IsShopDataUnlocked(item.ID, item.Type)));
    }

    [Fact]
    public void Skipping_the_tutorial_leaves_no_guided_match()
    {
        using var game = Launch.FirstTime();
        game.RunUntil("the lesson is on", () => game.CanClick("Next"));
        Open(game);
        game.Click("Skip tutorial");
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        // A count of 2 puts the player past both guided matches, those for 0 and 1 matches played.
        Assert.Equal((true, 2), (GameService.Instance.IsFinishTutorial, UserDataService.Instance.UserPlayedCount));
    }

    [Fact]
    public void After_clearing_the_cache_the_quit_writes_nothing_back()
    {
        using var game = Launch.AtHome();
        Open(game);
        // Leaves a change waiting to be saved, which an ordinary quit would write. The file must
        // be empty of values in spite of it.
        UserDataService.Instance.SetDirty();
        game.Click("Clear cache and quit");
        Assert.True(App.IsQuitRequested);

        game.Quit();
        Assert.Equal("{}", File.ReadAllText(Path.Combine(game.DataFolder, Prefs.FileName)));
    }

    private static void Open(LaunchedGame game, string code = "305142")
    {
        GUIManagerBase.instance.ShowGUI(GUIName.GUI_GameConfigHandler);
        game.RunUntil("the panel is open", () => game.CanClick("Confirm"));
        Enter(game, code);
    }

    private static void Enter(LaunchedGame game, string code)
    {
        game.Type("Code", code);
        game.Click("Confirm");
    }

    /// <summary>
    /// Ends on the menu with Back, so calls for different pages can follow one another.
    /// </summary>
    private static void Edit(LaunchedGame game, string page, params (string Field, string Text)[] edits)
    {
        game.Click(page);
        foreach (var (field, text) in edits)
            game.Type(field, text);
        game.Click("Apply");
        game.Click("Back");
    }
}
