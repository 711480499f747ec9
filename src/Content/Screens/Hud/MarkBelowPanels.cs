namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Lowers the player's name and arrow below a panel that comes down over them, such as a call, rather than fade
/// them: the player is to be found at a glance at any moment. Only by as much as the marks are tall, though; a panel
/// that reaches lower fades them as it fades a rival's.
/// </summary>
internal sealed class MarkBelowPanels(TagMarks marks, SceneObject arrow) : Component
{
    // In pixels, so that rounding never leaves the two just touching.
    private const float Apart = 4;

    private Vector3 rest;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        // Every name tag has one, and most frames of most tags move nothing.
        if (Transform.LocalPosition != rest)
            Transform.LocalPosition = rest;
        if (!App.IsDrawn || !arrow.IsActive || Canvas.Of(Transform) is not { } canvas)
            return;

        var area = marks.Area;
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

        if (drop <= 0 || drop > area.Height)
            return;

        canvas.MoveOnScreen(Transform, area.Center, new Vector2(0, -drop));
    }
}
