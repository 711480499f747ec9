namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Draws an off-screen icon in towards the middle until no widget at the edge covers it; its bearing stays. A panel
/// that comes and goes, such as a call or a pick-up notice, hides it while it would lie on one instead, for drawn in
/// past a panel in the middle the icon would stand over the player. So does an icon that came first, of a rival off the
/// same way, so that the two never pile up. A rival's name steps off the icons that show.
/// </summary>
internal sealed class ClearOfWidgets(List<UiRect> widgets, float radius) : Component
{
    private static Running<ClearOfWidgets> Running => Running<ClearOfWidgets>.All;

    private bool isShown;
    private Rect square;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        isShown = false;
    }

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        float share = 1;
        foreach (var widget in widgets)
            share = Math.Min(share, ShareUntil(widget));
        Transform.Position *= new Vector3(share, share, 1);

        isShown = false;
        if (Object.Get<Graphic>() is not { Enabled: true } icon)
            return;

        var rect = Object.UiRect;
        var middle = rect.LocalToScreen(rect.Area.Center);
        var reach = new Vector2(radius * Canvas.PixelsPerUnit);
        square = new Rect(middle - reach, middle + reach);
        icon.Enabled = isShown = !HudPanel.Covers(square) && !IsOnEarlierIcon();
    }

    /// <summary>Writes the areas of the icons that show, as many as there is room for; says how many.</summary>
    public static int Shown(Span<Rect> into)
    {
        int count = 0;
        foreach (var icon in Running)
        {
            if (icon.isShown && count < into.Length)
                into[count++] = icon.square;
        }

        return count;
    }

    private bool IsOnEarlierIcon()
    {
        foreach (var earlier in Running)
        {
            if (earlier == this)
                return false;
            if (earlier.isShown && earlier.square.Overlaps(square))
                return true;
        }

        return false;
    }

    /// <summary>How much of the way from the middle of the canvas to the icon is free of the widget.</summary>
    private float ShareUntil(UiRect widget)
    {
        var way = Transform.Position.XY;
        var toMin = (Corner(widget.Area.Min) - new Vector2(radius)) / way;
        var toMax = (Corner(widget.Area.Max) + new Vector2(radius)) / way;
        Vector2 entries = Vector2.Min(toMin, toMax), exits = Vector2.Max(toMin, toMax);
        float entry = Math.Max(entries.X, entries.Y);
        return entry > 0 && entry < Math.Min(exits.X, exits.Y) ? entry : 1;

        Vector2 Corner(Vector2 local) => widget.Transform.ToWorld(new Vector3(local, 0)).XY;
    }
}
