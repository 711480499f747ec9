namespace Whirran.Content.Screens.Hud;

/// <summary>Slides a name at the window's edge back inside, so that it is read whole beside its wearer.</summary>
internal sealed class KeptOnScreen : Component
{
    private const float EdgeGap = 6;

    private Vector3 rest;

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn || Canvas.Of(Transform) is not { } canvas)
            return;

        Transform.LocalPosition = rest;
        var area = HudPanel.AroundShown(Transform);
        if (area.Width <= 0 || !area.Overlaps(new Rect(Vector2.Zero, App.ScreenSize)))
            return;

        var gap = new Vector2(EdgeGap * Canvas.PixelsPerUnit);
        var shift = Vector2.Min(Vector2.Max(Vector2.Zero, gap - area.Min), App.ScreenSize - gap - area.Max);
        if (shift == Vector2.Zero)
            return;

        canvas.MoveOnScreen(Transform, area.Center, shift);
    }
}
