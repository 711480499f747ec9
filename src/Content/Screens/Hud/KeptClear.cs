namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Keeps a name tag's marks clear. The player's go below a panel that comes down over them, such as a call, rather than
/// fade: the player is to be found at a glance at any moment; only by as much as the marks are tall, though, since a
/// panel that reaches lower has the player's marks under it anyway. A rival's name steps off the tags that come before
/// it, off the player's ring and off the icons that point to fighters off the screen; side by side it keeps a letter's
/// width from another name, so that the two never read as one word. Where no free place is near, it is hidden, and
/// a hidden name takes no room from those after it.
/// </summary>
internal sealed class KeptClear(TagMarks marks) : PlacedOnScreen
{
    private const int MostTags = 32;

    // In lines of its own height: one line up or down stacks it on the other, and further it would leave its wearer.
    private const float Reach = 2;

    // In canvas units, about a letter of a name: side by side, two names closer than this read as one word.
    public const float NameGap = 14;

    protected override Rect? Measure()
    {
        var area = marks.Area;
        return area.Width > 0 && IsInSight(area) ? area : null;
    }

    protected override Vector2? ShiftFrom(Rect area) => marks.IsPlayers ? BelowPanels(area) : OffTagsBefore(area);

    protected override void Placed(bool isNowhere) => marks.IsCrowded = isNowhere;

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

    private Vector2? OffTagsBefore(Rect area)
    {
        Span<Rect> taken = stackalloc Rect[MostTags];
        int count = 0;
        var gap = new Vector2(NameGap * Canvas.PixelsPerUnit, 0);
        foreach (var other in TagMarks.Running)
        {
            if (count >= MostTags - 1 || other == marks || other.IsHidden || !other.ComesBefore(marks))
                continue;
            if (other.Area is { Width: > 0 } before)
                taken[count++] = new Rect(before.Min - gap, before.Max + gap);
            if (other.RingArea is { Width: > 0 } ring)
                taken[count++] = ring;
        }

        // A rival just past the window's edge has its name kept inside, where the icon that points to it is.
        count += ClearOfWidgets.Shown(taken[count..]);

        // A name at the window's edge is slid inside anyway, so it is there that it has to be clear.
        var inside = FreePlace.Into(area, Window, Vector2.Zero);
        if (FreePlace.Fits(area, inside, taken[..count]))
            return inside;
        var found = FreePlace.Find(area, Window, taken[..count]);
        if (found is { } shift && (shift - inside).Length() <= Reach * area.Height)
            return shift;

        return null;
    }
}
