/*
 * Checks the revive popup on its own, opened from home with callbacks that write each answer into
 * a list. The constructor shows it before every test with a timeout of 8 seconds. The tests then
 * leave it alone, use its video or close it from outside, and AssertAnswers runs past the timeout
 * to compare everything that was answered.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class RevivePopupTests : IDisposable
{
    private const int Revive = GUIName.GUI_ReviveHandler;
    private const int Timeout = 8;

    private readonly LaunchedGame game = Launch.AtHome();
    private readonly List<string> answers = [];

    public RevivePopupTests()
    {
        // Has to be set before the popup is shown, since the countdown starts from it.
        GameConfigManager.Instance.GamePlayConfig.TimeoutRevive = Timeout;
        GameService.Instance.CheckSessionData();
        var data = new RevivePopup.Data { OnRevive = () => answers.Add("revive"), OnSkip = () => answers.Add("skip") };
        GUIManagerBase.instance.ShowGUI(Revive, data);
        game.RunUntilShown(Revive);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Left_alone_it_counts_down_from_its_timeout_then_offers_a_way_out_then_skips()
    {
        var countdown = Stage.Find<RevivePopup>()!.txtCountdown;
        Assert.Equal($"{Timeout}", countdown.Text);
        Assert.False(game.CanClick("No thanks"));

        // Seven of the eight seconds pass, so the countdown reads 1 and nothing has been answered
        // yet.
        game.RunFor(Timeout - 1);
        Assert.Equal("1", countdown.Text);
        Assert.True(game.CanClick("No thanks"));
        Assert.Empty(answers);
        AssertAnswers("skip");
    }

    [Fact]
    public void An_abandoned_video_holds_the_countdown_and_can_be_watched_after_all()
    {
        game.Click("REVIVE");
        game.ClickWhenReady("CloseAd");
        // A whole timeout passes after the video was closed; a countdown still running would have
        // skipped by now.
        game.RunFor(Timeout);
        Assert.Empty(answers);
        Assert.True(game.CanClick("No thanks"));

        game.Click("REVIVE");
        AssertAnswers("revive");
    }

    [Fact]
    public void A_failed_video_is_a_skip()
    {
        LocalAds.Current.FailsToShow = true;
        game.Click("REVIVE");
        AssertAnswers("skip");
    }

    [Fact]
    public void Closed_by_the_game_it_never_answers()
    {
        GUIManagerBase.instance.CloseAll();
        // With no arguments the expected list is empty, so neither callback may have run.
        AssertAnswers();
    }

    private void AssertAnswers(params string[] expected)
    {
        // One second longer than a full countdown, so a late or second answer is caught as well.
        game.RunFor(Timeout + 1);
        Assert.Equal(expected, answers);
        Assert.False(game.IsShown(Revive));
    }
}
