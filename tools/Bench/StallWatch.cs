/*
 * Look compares the screens, clock and lesson panel with those of the call before, and adds up
 * unscaled time while they are equal. Each call adds one frame's delta, so it has to run once per
 * frame. HasStalled reads the sum, which a difference or Forgive sets back to 0.
 */
namespace Whirran.Bench;

/// <summary>Notices when neither the match clock nor the screen has changed for a minute.</summary>
internal sealed class StallWatch
{
    private const float StallSeconds = 60;

    /// <summary>
    /// Screens has one bit per handler, so handlers 0 and 2 showing give 5. LessonPanel is -1 when
    /// no panel is active.
    /// </summary>
    private (int Screens, float Clock, int LessonPanel) last;

    public SortedSet<string> Seen { get; } = [];

    public float QuietSeconds { get; private set; }

    public bool HasStalled => QuietSeconds >= StallSeconds;

    public IEnumerable<string> Showing => Handlers.Where(handler => handler?.IsShowed() == true).Select(NameOf);

    private static IReadOnlyList<GUIHandlerBase?> Handlers => GUIManagerBase.instance?.listHandler ?? [];

    public void Look()
    {
        int screens = 0;
        for (int i = 0; i < Handlers.Count; i++)
        {
            if (Handlers[i]?.IsShowed() == true)
                screens |= 1 << i;
        }

        var match = GameplayBManager.IsInstanceValid() ? GameplayBManager.Instance : null;
        // Outside a match the clock stays at 0, so only a change of screens ends the quiet.
        var now = (screens, match?.TimeGameplay ?? 0, match?.UIGame.ListTutorialGO.FindIndex(p => p.IsActive) ?? -1);
        if (screens != last.Screens)
            Seen.UnionWith(Showing);
        QuietSeconds = now == last ? QuietSeconds + Time.UnscaledDelta : 0;
        last = now;
    }

    public void Forgive() => QuietSeconds = 0;

    private static string NameOf(GUIHandlerBase? handler) => handler!.GetType().Name.Replace("Handler", "");
}
