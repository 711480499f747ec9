namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Moves a panel that rides on a name tag the least way that keeps it whole inside the window, off every other panel
/// and off every name with its marks. Where no such place is near, it stays inside the window; out of the window
/// altogether, it is left be.
/// </summary>
internal sealed class KeptInView(HudPanel self) : PlacedOnScreen
{
    private const int MostParts = 128;

    protected override Rect? Measure()
    {
        var area = HudPanel.ScreenArea(Object.UiRect);

        // Wholly out of sight, it goes with its wearer rather than pretend that it is near.
        return IsInSight(area) ? area : null;
    }

    protected override Vector2? ShiftFrom(Rect area)
    {
        Span<Rect> taken = stackalloc Rect[MostParts];
        int count = TagMarks.Shown(taken);
        foreach (var panel in HudPanel.Running)
        {
            if (panel != self && count + HudPanel.MostParts <= MostParts)
                count += panel.ShownParts(taken[count..]);
        }

        return FreePlace.Nearest(area, Window, taken[..count]);
    }
}
