namespace Whirran.Bench.Soaking;

/// <summary>
/// Notices when neither the match clock nor the screen has changed for a minute. The lesson's panels count as
/// screens; tabs, pages and ads do not, so a screen without a way out is caught however much it has to tap.
/// </summary>
internal sealed class StallWatch
{
    private const float StallSeconds = 60;

    // Screens may also change for ever and lead nowhere, as when a frozen match can still be paused and resumed.
    private const float LongestWithoutResults = 30 * 60;

    private (int Screens, float Clock, int LessonPanel) last;
    private int results;
    private float secondsSinceResults;

    public float QuietSeconds { get; private set; }

    public bool HasStalled => QuietSeconds >= StallSeconds || secondsSinceResults >= LongestWithoutResults;

    private static GameplayBManager? Match => GameplayBManager.IsInstanceValid() ? GameplayBManager.Instance : null;

    public void Look(ScreenTally screens)
    {
        var now = (screens.Shown, Match?.TimeGameplay ?? 0, Match?.UIGame.ListTutorialGO.FindIndex(IsUp) ?? -1);
        QuietSeconds = now == last ? QuietSeconds + Time.UnscaledDelta : 0;
        secondsSinceResults = screens.Results == results ? secondsSinceResults + Time.UnscaledDelta : 0;
        (last, results) = (now, screens.Results);

        static bool IsUp(SceneObject panel) => panel.IsActive;
    }

    public void Forgive() => QuietSeconds = secondsSinceResults = 0;

    public string Describe(ISoakedGame game) =>
        $"quiet for {QuietSeconds:0} s on [{string.Join(", ", ScreenTally.Showing)}], match {Match?.CurGameState}, "
        + $"lesson panel {last.LessonPanel}, time scale {Time.Scale}{(Time.IsHeld ? " (held)" : "")}, "
        + $"offering [{string.Join(", ", game.Clickables.Select(widget => widget.Object.Name))}]";
}
