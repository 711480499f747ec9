using Whirran.Providers;

namespace Whirran.Bench.Soaking;

/// <summary>Keeps the names of all that has been on show: screens, the lesson, ads, the developer's pages.</summary>
internal sealed class ScreenTally
{
    private const int ResultsBit = 1 << GUIName.GUI_EndGameV2Handler;

    private int up;

    public static IEnumerable<string> Showing =>
        Handlers.Where(IsUp).Select(handler => handler!.GetType().Name.Replace("Handler", ""));

    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>A bit for each screen that is shown now, by its index.</summary>
    public int Shown { get; private set; }

    /// <summary>How often the results have come up.</summary>
    public int Results { get; private set; }

    private static IReadOnlyList<GUIHandlerBase?> Handlers => GUIManagerBase.instance?.listHandler ?? [];

    public void Look()
    {
        var (before, upBefore) = (Shown, up);
        Shown = up = 0;
        for (int i = 0; i < Handlers.Count; i++)
        {
            if (Handlers[i]?.IsShowed() == true)
                Shown |= 1 << i;
            if (IsUp(Handlers[i]))
                up |= 1 << i;
        }

        if (up != upBefore)
            Seen.UnionWith(Showing);
        if ((Shown & ~before & ResultsBit) != 0)
            Results++;
        if ((Shown & 1 << GUIName.GUI_GameConfigHandler) != 0 && Stage.Find<GameConfig>() is { } panel)
            NotePage(panel);
        if (LocalAds.Current.Showing is { } ad)
            Seen.Add(ad.ToString());
        if (GameplayBManager.IsInstanceValid() && GameplayBManager.Instance.CurGameState == GameState.Tututorial)
            Seen.Add("Lesson");
    }

    // The screen behind an ad never finishes its way in, since time is held.
    private static bool IsUp(GUIHandlerBase? handler) => handler?.status is GUIStatus.Showing or GUIStatus.Showed;

    private void NotePage(GameConfig panel)
    {
        SceneObject[] pages =
            [panel.PassGo, panel.MenuGo, panel.GamePlayGo, panel.PhysicGo, panel.FishDataGo, panel.BotLevelGo];
        Seen.UnionWith(pages.Where(page => page.IsActive).Select(page => $"{nameof(GameConfig)}/{page.Name}"));
    }
}
