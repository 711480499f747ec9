namespace Whirran.Content.Screens.Hud;

/// <summary>
/// A piece of what lies over the match, made of the parts that show. No two panels share a place on the screen, and
/// what is written over the arena keeps clear of every one.
/// </summary>
public sealed class HudPanel(params UiRect[] parts) : Component
{
    // Below this it cannot be made out, and a fade is on its way out or in.
    private const float Faint = 0.05f;

    /// <summary>More than any panel has.</summary>
    public const int MostParts = 8;

    public static Running<HudPanel> Running => Running<HudPanel>.All;

    public string Name => Object.Name;

    /// <summary>The area of a rectangle on the screen, if it is active, not faded and not shrunk to nothing.</summary>
    private static Rect? AreaOf(UiRect rect) =>
        rect.Object.IsActiveInScene && Opacity(rect.Transform) >= Faint
        && ScreenArea(rect) is { Width: >= 1, Height: >= 1 } area ? area : null;

    /// <summary>In screen pixels, whether it shows or not.</summary>
    public static Rect ScreenArea(UiRect rect)
    {
        Vector2 from = rect.LocalToScreen(rect.Area.Min), to = rect.LocalToScreen(rect.Area.Max);
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>In screen pixels, around the children of a node that are active and drawn.</summary>
    public static Rect AroundShown(Transform node)
    {
        Rect? around = null;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.IsActive || child.Get<Graphic>() is { Enabled: false })
                continue;

            var area = ScreenArea(child.UiRect);
            around = around is { } before ? before.Union(area) : area;
        }

        return around ?? default;
    }

    /// <summary>Whether what the groups that a node lies in leave of it can be made out.</summary>
    public static bool IsSeen(Transform node) => Opacity(node) >= Faint;

    /// <summary>Whether a part that shows of any panel lies on that part of the screen.</summary>
    public static bool Covers(Rect area)
    {
        Span<Rect> shown = stackalloc Rect[MostParts];
        foreach (var panel in Running)
        {
            foreach (var part in shown[..panel.ShownParts(shown)])
            {
                if (part.Overlaps(area))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Writes the areas of the parts that show, as many as there is room for, and says how many. Taken part by part,
    /// the space between the parts stays free.
    /// </summary>
    public int ShownParts(Span<Rect> into)
    {
        if (parts.Length == 0)
            return Put(AreaOf(Object.UiRect), into, 0);

        int count = 0;
        foreach (var part in parts)
            count = Put(AreaOf(part), into, count);
        return count;

        static int Put(Rect? area, Span<Rect> into, int count)
        {
            if (area is not { } shown || count >= into.Length)
                return count;
            into[count] = shown;
            return count + 1;
        }
    }

    private static float Opacity(Transform? node)
    {
        float alpha = 1;
        for (; node != null; node = node.Parent)
        {
            var components = node.Object.Components;
            for (int i = 0; i < components.Count; i++)
                alpha *= components[i] is UiGroup group ? group.Alpha : 1;
        }

        return alpha;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
