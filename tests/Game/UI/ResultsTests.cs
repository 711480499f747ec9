/*
 * Checks the results screen: the flying heads, the doubled prize, the offer of a ladder prize and
 * the ways out to a next match. Each test calls Finish, which puts the ladder on a chosen prize,
 * sets the kills and ends the match, so that the outcome depends only on those two values. Many
 * checks use a double click or an abandoned video, because progress must be paid and the ladder
 * moved only once.
 */
using Whirran.Content.Screens;
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class ResultsTests : IDisposable
{
    private const int Results = GUIName.GUI_EndGameV2Handler, Offer = GUIName.GUI_OfferProgressionHandler;

    private readonly LaunchedGame game = Launch.InMatch(bots: 2);

    /// <summary>
    /// Follows the record, so after an offer has been answered it describes the next step, not the
    /// one the match was played for.
    /// </summary>
    private ProgressionUserInfo Step => game.Record.CurrentDefaultProgressUserInfo;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void The_slider_ends_on_the_real_total_and_only_kills_can_be_doubled(int kills, bool canDouble)
    {
        Finish("brakkon", kills);
        // Without kills no heads fly, and the screen can be left at once; with kills the button
        // waits until they have landed.
        Assert.Equal(kills == 0, game.CanClick("Play again"));

        game.RunUntil("the heads have landed", () => game.CanClick("Play again"));
        Assert.Contains($"{kills}/{Step.RequireFragmentProgression}", game.Texts);
        Assert.Equal(canDouble, game.CanClick("Double prize"));
        // The step must ask for more than 20 fragments for this to hold, as a filled step brings
        // up the offer.
        Assert.False(game.IsShown(Offer));
    }

    [Fact]
    public void A_doubled_prize_is_paid_once_and_only_for_a_video_watched_to_the_end()
    {
        Finish("brakkon", kills: 3);
        LocalAds.Current.FailsToShow = true;
        game.ClickWhenReady("Double prize");
        game.RunFor(1);
        LocalAds.Current.FailsToShow = false;
        game.ClickWhenReady("Double prize");
        game.ClickWhenReady("CloseAd");
        game.RunFor(5);
        // Neither the video that failed to show nor the one closed early has paid, so only the 3
        // kills count. The five seconds before this leave time for a late payment to appear.
        Assert.Equal(3, Step.CurrentFragmentProgression);

        game.DoubleClick("Double prize");
        game.RunFor(5);
        // 3 from the match and 3 from the video make 6; a double click that paid twice would give
        // 9.
        Assert.Equal(6, Step.CurrentFragmentProgression);
        Assert.False(game.CanClick("Double prize"));
    }

    [Theory]
    [InlineData("shark", "CLAIM", true)]
    [InlineData("shark", "No thanks", false)]
    [InlineData("world_01", "CLAIM", false)]
    public void An_answered_offer_closes_and_the_ladder_moves_on_one_step(string prize, string answer, bool isWorn)
    {
        int index = Finish(prize, kills: 16);
        game.RunUntilShown(Offer);
        // Claims and then abandons the video first: the offer must still be open afterwards, ready
        // for the answer under test.
        game.Click("CLAIM");
        game.ClickWhenReady("CloseAd");
        game.DoubleClick(answer);

        game.RunUntil("the results can be left", () => game.CanClick("Play again"));
        game.RunFor(1);
        // Compared with the index from before the match ended. The double click on the answer must
        // not move the ladder by two.
        Assert.Equal(index + 1, Step.CurrentIndexProgression);
        Assert.Contains($"0/{Step.RequireFragmentProgression}", game.Texts);
        // A refused character is neither worn nor unlocked, and a claimed map is not a character,
        // so only the claimed shark expects true.
        Assert.Equal(isWorn, game.Record.CharacterIdSelected == prize);
        Assert.Equal(isWorn, game.Record.listCharacterUnlocked.Contains(prize));
    }

    [Fact]
    public void A_double_click_on_play_again_starts_one_match()
    {
        Finish("brakkon", kills: 0);
        int started = game.Record.GameCountBetweenLevelProgress;
        // Makes an ad come up on the way to the match, which the CloseAd click below relies on.
        // The second click on Play again thus falls while the first is still being carried out.
        AdsManager.Instance.CooldownIntervalAds = float.MaxValue;
        game.DoubleClick("Play again");
        game.ClickWhenReady("CloseAd");

        game.RunUntil("the new match is in play", () => game.Match.CurGameState == GameState.Playing);
        Assert.Equal(started + 1, game.Record.GameCountBetweenLevelProgress);
        Assert.False(game.IsShown(Results));
    }

    [Fact]
    public void A_match_started_from_the_map_screen_while_heads_fly_has_no_offer_over_it()
    {
        int index = Finish("shark", kills: 12);
        game.Click("Maps");
        game.ClickWhenReady("world_02/Cover");
        game.ClickWhenReady("ChoseOceanPopup/Play");

        game.RunUntil("the new match is in play", () => game.Match.CurGameState == GameState.Playing);
        // Leaves time for an offer still pending from the old results to appear over the new
        // match.
        game.RunFor(2);
        Assert.False(GUIManagerBase.instance.HasGUIShowed);
        Assert.Equal(index + 1, Step.CurrentIndexProgression);
    }

    [Fact]
    public void The_ladder_shows_the_next_arena_on_a_postcard_painted_for_its_card()
    {
        Finish("world_01", kills: 0);
        game.RunUntil("the heads have landed", () => game.CanClick("Play again"));

        // Single requires exactly one prize on the ladder to be shown as a flat image; the others
        // are of another kind and are filtered out.
        var card = Stage.FindAll<LadderPrize>().Select(prize => prize.Picture).OfType<Image>().Single();
        var (shown, cover) = (card.Sprite!.PixelSize, MapPictures.Cover("world_01").PixelSize);
        Assert.Equal(cover.X / cover.Y, shown.X / shown.Y, 0.01);
        // The postcard has at least as many pixels across as the card it fills, so it is not
        // stretched, and at most half the width of the cover: with a cover of 1000 it may not
        // exceed 500.
        Assert.InRange(shown.X, card.Rect.Area.Size.X, cover.X / 2);
    }

    /// <summary>Ends the match with the ladder on that prize, and gives the prize's place on the ladder.</summary>
    private int Finish(string prize, int kills)
    {
        var ladder = ProgressionMapManager.Instance;
        int index = ladder.progressMap.ListProgressUnlockInOrder.FindIndex(row => row.id == prize);
        ladder.SetupNextProgress(index);
        game.Player.Data.KillCount = kills;
        // Comes last, because the results take the ladder step and the kills as they stand when
        // the match ends.
        game.Match.SetEndgame(false);
        game.RunUntilShown(Results);
        return index;
    }
}
