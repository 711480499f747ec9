namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Draws an off-screen icon in towards the middle until no widget at the edge covers it; its bearing stays. A panel
/// that comes and goes, such as a call or a pick-up notice, hides it while it would lie on one instead, for drawn in
/// past a panel in the middle the icon would stand over the player.
/// </summary>
internal sealed class ClearOfWidgets(List<UiRect> widgets, float radius) : Component
{
    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;

        float share = 1;
        foreach (var widget in widgets)
            share = Math.Min(share, ShareUntil(widget));
        Transform.Position *= new Vector3(share, share, 1);

        if (Object.Get<Graphic>() is { Enabled: true } icon)
        {
            var rect = Object.UiRect;
            var middle = rect.LocalToScreen(rect.Area.Center);
            var reach = new Vector2(radius * Canvas.PixelsPerUnit);
            icon.Enabled = !HudPanel.Covers(new Rect(middle - reach, middle + reach));
        }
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
