/*
 * Makes one change through the game's screens, kills the game and compares the stored record with
 * the changed one. Each name in Changes selects a helper, which first brings the game to the right
 * place and then returns a Change: Make performs the step under test, and Changed reads the part
 * of a record it affects. Work done before the Change is returned is preparation and comes before
 * the first reading.
 */
namespace Whirran.Tests.Game.Data;

/// <summary>What the player paid for or chose is on the disk before the next frame, as a kill finds it.</summary>
public sealed class SaveAtOnceTests
{
    private const int Results = GUIName.GUI_EndGameV2Handler, Offer = GUIName.GUI_OfferProgressionHandler;

    private static ProgressionMapManager Ladder => ProgressionMapManager.Instance;

    /// <summary>
    /// These names are also the keys of the switch in the test, where a name without an arm of its
    /// own falls through to the ladder jump.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "video unlock in the shop",
        "selection in the shop",
        "fragments at the end of a match",
        "ladder step after the offer",
        "claim of the offer",
        "developer panel's unlock all",
        "developer panel's ladder step",
    ];

    // Each change gives what it changes in the record: that must be on the disk at once, and found after a relaunch.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kill_right_after_the_change_leaves_it_saved(string change)
    {
        // The wording of the name decides the start: "offer" or "match" needs a running match, the
        // others start at home.
        using var game = change.Contains("offer") || change.Contains("match")
            ? Launch.InMatch(bots: 2)
            : Launch.AtHome();
        var (make, changed) = change switch
        {
            "video unlock in the shop" => UnlockByVideo(game),
            "selection in the shop" => Select(game),
            "fragments at the end of a match" => CollectFragments(game),
            "ladder step after the offer" => AnswerOffer(game, "No thanks"),
            "claim of the offer" => AnswerOffer(game, "CLAIM"),
            "developer panel's unlock all" => UnlockAll(game),
            _ => JumpOnTheLadder(game),
        };
        // Changed gives numbers, strings or tuples of them, not the record's live lists, so this
        // reading stays as it was while Make alters the record.
        object before = changed(game.Record);
        make();
        object after = changed(game.Record);
        // Without this, a change that did nothing would pass, as the old value is on the disk
        // anyway.
        Assert.NotEqual(before, after);

        // The record is checked twice: in storage straight after the relaunch, and in the running
        // game once the home screen is up, which shows that loading kept it.
        game.RelaunchAfterKill();
        // A launch that finds no record at all starts from a new one.
        var stored = StorageDataBase.LoadData<UserData>(UserDataService.USER_DATA_PREF) ?? new UserData();
        Assert.Equal(after, changed(stored));
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(after, changed(game.Record));
    }

    private static Change UnlockByVideo(LaunchedGame game)
    {
        OpenShop(game, "Animals");
        return new(
            () =>
            {
                game.Click("ShopScreen/pig/Unlock");
                // Select can be clicked once the unlock has been granted, so Make does not return
                // while the video still runs.
                game.RunUntil("the pig can be selected", () => game.CanClick("pig/Select"));
            },
            record => (record.CharacterIdSelected, string.Join(",", record.listCharacterUnlocked)));
    }

    private static Change Select(LaunchedGame game)
    {
        // The axe is unlocked and saved beforehand, which leaves the selection as the one thing
        // Make has to get onto the disk.
        UserDataService.Instance.ShopDataUnlock("axe", ShopItemType.Weapon);
        UserDataService.Instance.Save();
        OpenShop(game, "Whirrans");
        return new(() => game.ClickWhenReady("axe/Select"), record => record.WeaponIdSelected);
    }

    private static Change CollectFragments(LaunchedGame game) => new(
        () => Finish(game, "shark", kills: 3),
        record => record.CurrentDefaultProgressUserInfo.CurrentFragmentProgression);

    private static Change AnswerOffer(LaunchedGame game, string answer) => new(
        () =>
        {
            // 16 kills bring up the offer. Its first CLAIM leads to an ad, and the answer under
            // test can be given after that is closed.
            int index = Finish(game, "shark", kills: 16);
            game.RunUntilShown(Offer);
            game.Click("CLAIM");
            game.ClickWhenReady("CloseAd");
            game.DoubleClick(answer);
            // Compared with the prize's own index, so the wait ends when the ladder has passed
            // that prize.
            game.RunUntil("the ladder has moved on", () => LadderIndexOf(game.Record) > index);
        },
        record => (LadderIndexOf(record), record.CharacterIdSelected, string.Join(",", record.listCharacterUnlocked)));

    private static Change UnlockAll(LaunchedGame game)
    {
        OpenDeveloperPanel(game);
        return new(
            () =>
            {
                game.Click("Unlock all");
                game.RunUntil("the panel has closed", () => !game.IsShown(GUIName.GUI_GameConfigHandler));
            },
            record => string.Join(
                ",", [.. record.listCharacterUnlocked, .. record.listWeaponUnlocked, .. record.listSkinUnlocked]));
    }

    // Back down the ladder, where the items passed on the way up are skipped again.
    private static Change JumpOnTheLadder(LaunchedGame game)
    {
        OpenDeveloperPanel(game);
        // Typed during preparation, so the first reading is taken up there and Make performs the
        // way down.
        game.Type("LadderStep", "4");
        return new(() => game.Type("LadderStep", "2"), record => LadderIndexOf(record));
    }

    private static int LadderIndexOf(UserData record) => record.CurrentDefaultProgressUserInfo.CurrentIndexProgression;

    private static void OpenShop(LaunchedGame game, string tab)
    {
        game.Click(tab);
        game.RunUntilShown(GUIName.GUI_ShopHandler);
    }

    /// <summary>
    /// The code must be confirmed before the panel's other controls are used, so callers come
    /// through here first.
    /// </summary>
    private static void OpenDeveloperPanel(LaunchedGame game)
    {
        GUIManagerBase.instance.ShowGUI(GUIName.GUI_GameConfigHandler);
        game.RunUntil("the panel is open", () => game.CanClick("Confirm"));
        game.Type("Code", "305142");
        game.Click("Confirm");
    }

    /// <summary>Ends the match with the ladder on that prize, and gives the prize's place on the ladder.</summary>
    private static int Finish(LaunchedGame game, string prize, int kills)
    {
        // FindIndex gives -1 for an unknown prize, so the prize must be a row of the ladder.
        int index = Ladder.progressMap.ListProgressUnlockInOrder.FindIndex(row => row.id == prize);
        Ladder.SetupNextProgress(index);
        // Saves the prepared ladder, so that what the end of the match adds is all that is left to
        // save.
        UserDataService.Instance.Save();
        game.Player.Data.KillCount = kills;
        game.Match.SetEndgame(false);
        game.RunUntilShown(Results);
        return index;
    }

    /// <summary>
    /// Changed must return something that compares by value and does not follow later changes;
    /// lists are therefore joined into a string.
    /// </summary>
    private sealed record Change(Action Make, Func<UserData, object> Changed);
}
