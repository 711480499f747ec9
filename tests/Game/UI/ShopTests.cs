/*
 * Plays through the shop of a fully launched game: opening it on a tab, trying items on, unlocking
 * by video, selecting and leaving. InShop launches the game and waits for the shop, and the tests
 * then compare three views of the result: the fighter on display, the stored record and the
 * reported events. Clicks go through the real pointer path, so animations and locks matter, and
 * the tests choose between clicking at once, clicking when ready and settling afterwards.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class ShopTests
{
    /// <summary>
    /// Reads the name of the displayed body's scene object, so it follows previews as well as
    /// selections. It needs a body on display.
    /// </summary>
    private static string FighterOnShow => FishRenderTexture.Instance.body!.Object.Name;

    [Fact]
    public void Opening_on_a_tab_shows_that_shelf_alone_and_reports_it_twice()
    {
        using var game = InShop("Whirrans");

        Assert.True(game.CanClick("whirran/Select"));
        Assert.False(game.CanClick("tiger/Select"));
        game.Click("ShopScreen/Costumes");
        Assert.True(game.CanClick("nonskin/Select"));
        Assert.False(game.CanClick("whirran/Select"));
        // Opening the shop on the first tab accounts for both weapon events, and switching to
        // Costumes for the single hat event.
        Assert.Equal(
            ["Shop_Open_Weapon", "Shop_Open_Weapon", "Shop_Open_Hat"],
            game.Events.Where(name => name.StartsWith("Shop_Open")));
    }

    [Fact]
    public void A_locked_item_is_tried_on_and_described_but_not_kept()
    {
        using var game = InShop("Animals");
        ClickAndSettle(game, "shark/Preview");
        Assert.Equal("shark", FighterOnShow);
        Assert.False(game.CanClick("shark/Unlock"));
        ClickAndSettle(game, nameof(SkillBEnum.DashMaster));
        Assert.Contains("       Dashes farther and faster.", game.Texts);

        game.Click("ShopScreen/Costumes");
        ClickAndSettle(game, "banana/Preview");
        Assert.Contains("Unlock at Level 4", game.Texts);

        // Leaving must undo both previews: the shark and the banana give way to the tiger and the
        // plain skin that the record still holds.
        game.Click("ShopScreen/Home");
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal(("tiger", "nonskin"), (FighterOnShow, game.Record.SkinIdSelected));
    }

    [Fact]
    public void Only_a_finished_video_unlocks_and_the_others_leave_a_way_on()
    {
        using var game = InShop("Animals");
        // The ad first fails to show and is then closed early. Waiting for Unlock after each
        // attempt proves that neither leaves the shop blocked, and the empty list that neither
        // paid out.
        LocalAds.Current.FailsToShow = true;
        ClickAndSettle(game, "ShopScreen/pig/Unlock");
        LocalAds.Current.FailsToShow = false;
        game.ClickWhenReady("ShopScreen/pig/Unlock");
        game.ClickWhenReady("CloseAd");
        game.RunUntil("the shop is back", () => game.CanClick("ShopScreen/pig/Unlock"));
        Assert.Empty(game.Record.listCharacterUnlocked);

        // Both clicks land in one frame, yet the pig may be listed only once. Nobody closes this
        // video, so it runs to its end, which unlocks the pig and also selects it.
        game.DoubleClick("ShopScreen/pig/Unlock");
        game.RunUntil("the pig can be selected", () => game.CanClick("pig/Select"));
        Assert.Equal(["pig"], game.Record.listCharacterUnlocked);
        Assert.Equal(("pig", "pig"), (game.Record.CharacterIdSelected, FighterOnShow));
    }

    [Fact]
    public void A_selection_survives_a_relaunch()
    {
        using var game = Launch.AtHome();
        // Unlocks the axe through the service, so the test needs no video. Only the selection
        // itself is made through the interface.
        UserDataService.Instance.ShopDataUnlock("axe", ShopItemType.Weapon);
        UserDataService.Instance.Save();
        game.Click("Whirrans");
        game.ClickWhenReady("axe/Select");

        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        Assert.Equal("axe", game.Record.WeaponIdSelected);
    }

    [Fact]
    public void Clicks_while_the_shop_comes_and_goes_are_not_lost_and_strand_nobody()
    {
        using var game = Launch.AtHome();
        game.Click("Animals");
        // Clicked without waiting for the shop to be shown, so the preview has to be accepted
        // while the shop is still coming in.
        game.Click("shark/Preview");
        game.RunUntilShown(GUIName.GUI_ShopHandler);
        Assert.Equal("shark", FighterOnShow);

        // The double click asks to leave twice within a frame. Going straight back in and out then
        // shows whether the second request left anything stuck, and the final second lets late
        // transitions finish before Play is checked.
        game.DoubleClick("ShopScreen/Home");
        game.ClickWhenReady("ChoseFish/Animals");
        game.ClickWhenReady("ShopScreen/Home");
        game.RunFor(1);
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void From_a_match_the_shop_opens_behind_one_interstitial_and_leads_home()
    {
        using var game = Launch.InMatch();
        // Puts the cooldown one past the interval, so that an interstitial is due as soon as the
        // shop is requested.
        AdsManager.Instance.CooldownIntervalAds = AdsManager.Instance.TimeIntervalAds + 1;
        GameService.Instance.Shop();
        game.ClickWhenReady("CloseAd");
        game.RunUntilShown(GUIName.GUI_ShopHandler);
        game.ClickWhenReady("ShopScreen/Home");

        game.RunUntil("home takes clicks", () => game.CanClick("ChoseFish/Play"));
        Assert.True(FishRenderTexture.Instance.RootGo!.IsActiveInScene);
    }

    /// <summary>
    /// The caller owns the returned launch and must dispose it, which quits the game and deletes
    /// its data folder.
    /// </summary>
    private static Launched InShop(string tab)
    {
        var game = Launch.AtHome();
        game.Click(tab);
        game.RunUntilShown(GUIName.GUI_ShopHandler);
        return game;
    }

    /// <summary>
    /// A bare click steps a single frame; the extra half second lets the display and the texts
    /// catch up before they are checked.
    /// </summary>
    private static void ClickAndSettle(Launched game, string name)
    {
        game.Click(name);
        game.RunFor(0.5f);
    }
}
