/*
 * Checks the map screen: which tiles can be played, how a match starts on the chosen map, and when
 * the guide to a newly earned map appears, starts over or stands aside. Most tests put the ladder
 * just past the map's row, open the screen through Open or a button, and finish with
 * PlayAndExpect, which waits for the map's scene to load. The last test follows a boss's name from
 * the map popup into the match itself.
 */
namespace Whirran.Tests.Game.UI;

public sealed class MapChoiceTests
{
    private const string LadderMap = "world_01";
    /// <summary>
    /// With the ladder on this step the row before it, which holds LadderMap, counts as earned.
    /// That unlocks the map and gives the guide something to lead to.
    /// </summary>
    private const int StepAfterTheMap = 4;

    [Fact]
    public void With_no_ladder_map_there_is_no_guide_and_the_locked_tile_gives_its_level()
    {
        using var game = Launch.AtHome();
        Open(game, OceanTutorial.Placement.Home);

        Assert.Contains("Level 5", game.Texts);
        game.Click($"{LadderMap}/Cover");
        // A locked tile still opens its popup, but Play does not take clicks in it.
        Assert.False(game.CanClick("ChoseOceanPopup/Play"));
        game.Click("Back");
        game.RunUntil("home takes clicks", () => game.CanClick("Play"));
    }

    [Fact]
    public void Play_starts_one_match_on_the_chosen_map()
    {
        using var game = Launch.AtHome();
        var record = game.Record;
        int matchesBefore = record.GameCountBetweenLevelProgress;
        Open(game, OceanTutorial.Placement.Home);
        // Another map's popup is opened and closed first, so the match must use the tile clicked
        // last and not the first one looked at.
        game.Click("world_03/Title");
        game.Click("ChoseOceanPopup/Close");
        game.Click("world_02/Cover");
        PlayAndExpect(game, "ChoseOceanPopup/Play", "world_02");

        // PlayAndExpect double-clicks Play, so a rise of exactly one shows that the second click
        // started nothing.
        Assert.Equal(("world_02", matchesBefore + 1), (record.MapIdSelected, record.GameCountBetweenLevelProgress));
    }

    [Fact]
    public void The_guide_starts_afresh_until_it_has_led_to_a_match_on_the_new_map()
    {
        using var game = Launch.AtHome();
        ProgressionMapManager.Instance.SetupNextProgressGameConfig(StepAfterTheMap);
        // After the relaunch the map screen comes up without a click, because the guide is due and
        // not yet finished.
        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_MapOceanHandler);
        // Single returns the one text that matches. It is kept so that the page seen after the
        // interruption can be compared with the first.
        string firstPage = Assert.Single(game.Texts, text => text.Contains("new map"));
        game.Click("Next");
        // Hiding the screen after one page breaks the guide off; on the next opening it must begin
        // at its first page, not its second.
        GUIManagerBase.instance.HideGUI(GUIName.GUI_MapOceanHandler);
        game.ClickWhenReady("ChoseFish/Maps");
        game.RunUntilShown(GUIName.GUI_MapOceanHandler);
        Assert.Contains(firstPage, game.Texts);

        string title = GameConfigManager.Instance.MapConfig.GetMapById(LadderMap).Title;
        List<string> said = [];
        foreach (string next in (string[])["Next", "Step1/Maps", "Next", "Step3/Title"])
        {
            // The texts are gathered before each click, so every page is recorded while it still
            // shows. The double click then checks that an eager player does not jump over a page:
            // if one were skipped, the next button in the list would not be there.
            said.AddRange(game.Texts);
            game.DoubleClick(next);
        }

        Assert.Contains($"Let's go to the new planet, {title}.", said);
        PlayAndExpect(game, "Step4/Play", LadderMap);

        // The relaunch shows that the finished guide was stored: home comes up this time, where
        // the same ladder step brought up the map screen before.
        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.True(MapOcean.IsFinishTutorial);
    }

    [Fact]
    public void The_guide_leads_from_the_end_screen_too()
    {
        using var game = Launch.InMatch();
        ProgressionMapManager.Instance.SetupNextProgressGameConfig(StepAfterTheMap);
        game.Match.SetEndgame(isPlayerDead: true);

        game.ClickThrough("EndGameV2/Maps", "Next", "Next", "Step1/Maps", "Next", "Step3/Cover");
        PlayAndExpect(game, "Step4/Play", LadderMap);
        game.RunUntil("the match takes input", () => game.CanClick("Pause"));
    }

    [Fact]
    public void The_guide_stands_aside_when_its_source_screen_is_not_open()
    {
        using var game = Launch.AtHome();
        ProgressionMapManager.Instance.SetupNextProgressGameConfig(StepAfterTheMap);
        // The game is at home while the placement names the end screen, so the guide has no source
        // screen to point at. The tiles must take clicks, and the guide must stay unfinished so
        // that it can still run later.
        Open(game, OceanTutorial.Placement.EndGame);

        Assert.True(game.CanClick($"{LadderMap}/Cover"));
        Assert.False(MapOcean.IsFinishTutorial);
    }

    [Fact]
    public void The_guide_stands_aside_when_the_new_map_has_no_tile()
    {
        using var game = Launch.InMatch();
        ProgressionMapManager.Instance.SetupNextProgressGameConfig(StepAfterTheMap);
        game.Match.SetEndgame(isPlayerDead: true);
        game.ClickThrough("EndGameV2/Maps");
        // The tile is taken away once the screen is open and its list is filled. The guide then
        // finds nothing to point at after the last Next, and has to give the screen back instead
        // of blocking it.
        Stage.Find<MapOcean>()!.OceanChilds.RemoveAll(tile => tile.mapId == LadderMap);

        game.ClickThrough("Next", "Next", "Step1/Maps", "Next");
        Assert.True(game.CanClick("Back"));
    }

    // What the card's own words say of a boss would be a second account, free to differ from the boss who comes.
    [Theory]
    [InlineData("world_03")]
    [InlineData("world_02")]
    [InlineData(LadderMap)]
    public void A_card_leaves_its_boss_to_the_badge_and_the_badge_names_the_boss_who_fights_there(string map)
    {
        using var game = Launch.AtHome();
        ProgressionMapManager.Instance.SetupNextProgressGameConfig(StepAfterTheMap);
        // Set before the screen opens, or the guide would cover the tile that is clicked next.
        MapOcean.IsFinishTutorial = true;
        Open(game, OceanTutorial.Placement.Home);
        game.Click($"{map}/Cover");
        var (tile, popup) = (Stage.Find<MapOcean>()!.OceanChilds.Single(tile => tile.mapId == map),
            Stage.Find<ChoseOceanPopup>()!);
        // Read while the popup is open, since the match that follows replaces it.
        string badge = popup.BossNameText.Text;
        var bosses = GameConfigManager.Instance.DataConfig.BossCharacterShopData.Select(boss => boss.DisplayNameInShop);
        Assert.DoesNotContain(
            (string[])[tile.DescriptionText.Text, popup.messageText.Text], words => bosses.Any(words.Contains));

        PlayAndExpect(game, "ChoseOceanPopup/Play", map);
        game.RunUntil("the match is in play", () => Autopilot.Fighter is { isReady: true });
        // The player has to live until the boss arrives, as a death would end the match or bring
        // up the revive popup.
        game.ShieldPlayer();
        var bots = game.Match.botManager;
        GameService.Instance.RemoteConfig.BossReviveTimeRequire = 1;
        // Reporting a boss kill is what brings a boss here without a fight. The required time is
        // shortened first so that the wait stays brief.
        bots.OnPlayerKillBoss();
        game.RunUntil("the boss is here", () => bots.BossScript != null);
        Assert.Equal(badge, bots.BossScript!.Data.CharacterName);
    }

    private static void Open(Launched game, OceanTutorial.Placement placement)
    {
        GUIManagerBase.instance.ShowGUI(GUIName.GUI_MapOceanHandler, placement);
        game.RunUntilShown(GUIName.GUI_MapOceanHandler);
    }

    private static void PlayAndExpect(Launched game, string play, string map)
    {
        var loaded = new List<string>();
        // Listening starts before the click, so a load that finishes at once is not missed. The
        // names are collected because the event passes in a moment, while RunUntil only looks
        // between steps.
        Stage.SceneLoaded += (scene, _) => loaded.Add(scene.Name);
        game.DoubleClick(play);
        game.RunUntil($"{map} has loaded", () => loaded.Contains(map));
    }
}
