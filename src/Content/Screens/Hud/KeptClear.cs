namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Keeps a name tag's marks clear. The player's go below a panel that comes down over them, such as a call, rather than
/// fade: the player is to be found at a glance at any moment; only by as much as the marks are tall, though, since a
/// panel that reaches lower has the player's marks under it anyway. A rival's name steps off the tags that come before
/// it, so that no two names mix their letters; where no free place is near, it fades.
/// </summary>
internal sealed class KeptClear(TagMarks marks) : PlacedOnScreen
{
    private const int MostTags = 32;

    // In lines of its own height: one line up or down stacks it on the other, and further it would leave its wearer.
    private const float Reach = 2;

    protected override Rect? Measure()
    {
        marks.IsCrowded = false;
        var area = marks.Area;
        return area.Width > 0 && IsInSight(area) ? area : null;
    }

    protected override Vector2 ShiftFrom(Rect area) => marks.IsPlayers ? BelowPanels(area) : OffTagsBefore(area);

    private static Vector2 BelowPanels(Rect area)
    {
        float drop = 0;
        Span<Rect> parts = stackalloc Rect[HudPanel.MostParts];
        foreach (var panel in HudPanel.Running)
        {
            foreach (var part in parts[..panel.ShownParts(parts)])
            {
                if (part.Overlaps(area))
                    drop = Math.Max(drop, area.Max.Y - part.Min.Y + Apart);
            }
        }

        return drop <= 0 || drop > area.Height ? Vector2.Zero : new Vector2(0, -drop);
    }

    private Vector2 OffTagsBefore(Rect area)
    {
        Span<Rect> taken = stackalloc Rect[MostTags];
        int count = 0;
        foreach (var other in TagMarks.Running)
        {
            if (count < MostTags && other != marks && other.ComesBefore(marks) && other.Area is { Width: > 0 } before)
                taken[count++] = before;
        }

        if (FreePlace.Fits(area, Vector2.Zero, taken[..count]))
            return Vector2.Zero;
        if (FreePlace.Find(area, Window, taken[..count]) is { } shift && shift.Length() <= Reach * area.Height)
            return shift;

        marks.IsCrowded = true;
        return Vector2.Zero;
    }
}
