/*
 * Plays the first launch as a separate process with simulated keys and mouse, then judges it by
 * exit code, standard error and the files it leaves. Each test starts from its own data folder,
 * and both share one display. Waiting on reported events or received requests puts the steps in
 * order before the game is terminated.
 */
namespace Whirran.Tests.Desktop;

public sealed class FirstLaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private readonly DataFolder folder = new();

    [Fact]
    public void A_newcomer_gets_through_the_lesson_with_keys_and_mouse_and_into_a_match()
    {
        using var game = new RealProgram(display, folder, ("WHIRRAN_Seed", "1"));

        // The log is read before each attempt, so a click that is lost or comes too early is
        // simply repeated.
        game.RepeatUntilReported(TrackingName.TutorialStep2, ClickNext);
        game.RepeatUntilReported(TrackingName.TutorialStep3, () => game.Press("d"));

        // Skip is on offer only once a throw has been caught and the rivals have come.
        game.RepeatUntilReported(TrackingName.Game_Play, () =>
        {
            game.Drag(900, 400, right: -60, down: 0);
            ClickSkip();
        });

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains($"\"{StoredSettingKeys.IsFinishTutorial}\": 1", game.Read(Prefs.FileName));

        void ClickNext() => game.Click(640, 620);
        void ClickSkip() => game.Click(640, 667);
    }

    [Fact]
    public void A_quit_stores_the_reports_that_a_silent_warehouse_has_not_taken()
    {
        using var warehouse = new LoopbackServer(_ => Reply.Never);
        using var game = new RealProgram(
            display, folder, ("WHIRRAN_Network__Reachable", "true"), ("WHIRRAN_Endpoints__Warehouse", warehouse.Url));
        // Both waits come before the termination, so a request is already unanswered when the game
        // has to store its reports.
        game.WaitUntil("a report is on its way", () => warehouse.Requests.Count > 0);
        game.WaitUntil("the lesson opens", () => game.HasReported(TrackingName.TutorialStep1));

        game.Terminate();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("/retention-log", game.Read("data/Sdk/Data.txt"));
        Assert.Contains("TutorialScreen", game.Read("data/Sdk/Data.txt"));
    }

    public void Dispose() => folder.Dispose();
}
