namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Draws an off-screen icon in towards the middle until no widget covers it, nor any panel on show, such as a pick-up
/// notice near the edge. Its bearing stays.
/// </summary>
internal sealed class ClearOfWidgets(List<UiRect> widgets, float radius) : Component
{
    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        float share = 1;
        foreach (var widget in widgets)
            share = Math.Min(share, ShareUntil(Corner(widget, widget.Area.Min), Corner(widget, widget.Area.Max)));

        if (Canvas.Of(Transform) is { } canvas)
        {
            Span<Rect> parts = stackalloc Rect[HudPanel.MostParts];
            foreach (var panel in HudPanel.Running)
            {
                foreach (var part in parts[..panel.ShownParts(parts)])
                {
                    share = Math.Min(
                        share, ShareUntil(canvas.ScreenToWorld(part.Min).XY, canvas.ScreenToWorld(part.Max).XY));
                }
            }
        }

        Transform.Position *= new Vector3(share, share, 1);

        static Vector2 Corner(UiRect widget, Vector2 local) => widget.Transform.ToWorld(new Vector3(local, 0)).XY;
    }

    /// <summary>How much of the way from the middle of the canvas to the icon is clear of an area.</summary>
    private float ShareUntil(Vector2 corner, Vector2 opposite)
    {
        var way = Transform.Position.XY;
        var toMin = (Vector2.Min(corner, opposite) - new Vector2(radius)) / way;
        var toMax = (Vector2.Max(corner, opposite) + new Vector2(radius)) / way;
        Vector2 entries = Vector2.Min(toMin, toMax), exits = Vector2.Max(toMin, toMax);
        float entry = Math.Max(entries.X, entries.Y);
        return entry > 0 && entry < Math.Min(exits.X, exits.Y) ? entry : 1;
    }
}
