/*
 * Checks that the player's progress outlives a relaunch and that the ladder of prizes moves as it
 * should. The tests change the record through UserDataService and ProgressionMapManager, restart
 * the game and read the result back. Saves, Ladder and Step look up the current object at each
 * use, so they can be used again after a restart without being fetched anew.
 */
using Whirran.Engine.Hardware;

namespace Whirran.Tests.Game.Data;

public sealed class SaveAndLadderTests : IDisposable
{
    private readonly ServicesLaunch game = new ServicesLaunch().Started();

    private static UserDataService Saves => UserDataService.Instance;

    private static ProgressionMapManager Ladder => ProgressionMapManager.Instance;

    private ProgressionUserInfo Step => game.Record.CurrentDefaultProgressUserInfo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocks_fragments_and_history_survive_a_relaunch()
    {
        // The forced save comes before the unlocks, so what follows must reach the disk without
        // another one.
        Saves.Save(force: true);
        Saves.ShopDataUnlock("pig", ShopItemType.Character);
        Saves.ShopDataUnlock("cap", ShopItemType.Hat);
        game.Restart();
        Saves.AddFragmentToProgress(2);
        Saves.AddFishOffer("tiger");
        Saves.UserPlayedCount = 3;
        game.Restart(after: TimeSpan.FromDays(2));
        Saves.AddFishOffer("shark");

        Assert.True(Saves.IsShopDataUnlocked("pig", ShopItemType.Character));
        // Unlike the character, the unlocked hat leaves no entry in its list.
        Assert.Empty(game.Record.listHatUnlocked);
        Assert.Equal((0, 2), (Step.CurrentIndexProgression, Step.CurrentFragmentProgression));
        // An offer is appended with a colon before it, so tiger, from before the relaunch, stands
        // ahead of shark.
        Assert.Equal(":tiger:shark", Prefs.GetString("FISH_OFFERED"));
        Assert.Equal(-1, GameService.Instance.TutorialSession);
        Assert.Equal(2.5, Saves.DayUserPlayed, precision: 2);
    }

    /// <summary>
    /// From 12, the first win adds 1 and the next two add 2 each, giving 17. The loss that ends
    /// this streak costs nothing and the next costs 1, while a loss after a lone win costs 1. At 0
    /// a loss changes nothing.
    /// </summary>
    [Theory]
    [InlineData(12, "WWWLL", new[] { 13, 15, 17, 17, 16 })]
    [InlineData(0, "LLWL", new[] { 0, 0, 1, 0 })]
    public void Streaks_move_the_skill_level(int from, string results, int[] levels)
    {
        game.Record.Level = from;
        foreach (var (result, level) in results.Zip(levels))
        {
            Saves.AddLevel(1, won: result == 'W');
            Assert.Equal(level, game.Record.Level);
        }
    }

    [Fact]
    public void The_whole_ladder_can_be_walked_and_stays_finished()
    {
        var rows = Ladder.progressMap.ListProgressUnlockInOrder;
        // The second row's item is owned beforehand, so the ladder must step over it; the loop
        // leaves that row out.
        Saves.ShopDataUnlock(rows[1].id, ProgressionMapManager.ItemTypeOf(rows[1].type)!.Value);
        foreach (var row in rows.Where(row => row != rows[1]))
        {
            Assert.Equal(row.id, Step.CurrentIDProgression);
            Assert.False(Ladder.isFinishProgressMap);
            // 1000 is more than a row asks for, and the count must stop at the row's requirement.
            // The step itself stays until the refresh below moves it on.
            Saves.AddFragmentToProgress(1000);
            Assert.Equal((row.id, row.fragmentRequire), (Step.CurrentIDProgression, Step.CurrentFragmentProgression));
            Ladder.RefreshProgressStatus(isMoveToNextProgress: true);
        }

        // The second pass starts from what the first one stored, so a finished ladder must stay
        // finished after being saved and read again.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Restart();
            Assert.True(Ladder.isFinishProgressMap);
            Saves.AddFragmentToProgress(1000);
            Ladder.RefreshProgressStatus(isMoveToNextProgress: true);
            Assert.Equal(rows.Count, Step.CurrentIndexProgression);
        }

        Assert.True(game.Record.IsActiveMapOcean);
        Assert.Equal(["world_01"], game.Record.listMapUnlocked);
        var events = game.EventsOf("service");
        // That is one event more than the rows filled in the loop.
        Assert.Equal(rows.Count, events.Count(name => name == "progress_level_up"));
        Assert.Contains("d0_pass_level_1", events);
        Assert.Contains("new_level_1", game.EventsOf("attribution"));
    }

    [Fact]
    public void A_record_saved_before_its_first_step_starts_on_the_first_row()
    {
        game.Record.CurrentDefaultProgressUserInfo = new();
        Saves.Save(force: true);
        game.Restart();

        Assert.Equal(Ladder.progressMap.ListProgressUnlockInOrder[0].id, Step.CurrentIDProgression);
    }

    [Fact]
    public void A_finished_ladder_that_has_grown_goes_on_and_catches_up()
    {
        // Looks like a ladder finished when it had five rows. Now that a sixth exists, index 5 is
        // a real row and becomes the current step.
        game.Record.CurrentDefaultProgressUserInfo =
            new() { CurrentIndexProgression = 5, CurrentTypeProgression = "hat", RequireFragmentProgression = 9 };
        Saves.Save(force: true);
        game.Restart();

        Assert.Equal(Ladder.progressMap.ListProgressUnlockInOrder[5].id, Step.CurrentIDProgression);
        Assert.True(Saves.IsShopDataUnlocked("world_01", ShopItemType.Map));
        // Catching up on passed rows grants their items without reporting them as newly won
        // levels.
        Assert.DoesNotContain("progress_level_up", game.EventsOf("service"));
    }

    [Fact]
    public void A_web_build_keeps_record_and_settings_with_the_page()
    {
        // Saves goes through the static instance, so from here on it means the services of this
        // second launch.
        using var web = new ServicesLaunch(prepare: () => Device.Platform = Platform.Web).Started();
        Saves.AddLevel(1, won: true);
        Saves.UserPlayedCount = 4;
        web.Restart();

        Assert.Equal((13, 4), (web.Record.Level, Saves.UserPlayedCount));
        Assert.False(Prefs.HasKey("USER_PLAYED_COUNT"));
    }
}
