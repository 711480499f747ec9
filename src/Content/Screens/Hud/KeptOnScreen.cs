namespace Whirran.Content.Screens.Hud;

/// <summary>Slides a name at the window's edge back inside, so that it is read whole beside its wearer.</summary>
internal sealed class KeptOnScreen : PlacedOnScreen
{
    protected override Rect? Measure()
    {
        var area = HudPanel.AroundShown(Transform);
        return area.Width > 0 && IsInSight(area) ? area : null;
    }

    protected override Vector2? ShiftFrom(Rect area)
    {
        var window = Window;
        return Vector2.Min(Vector2.Max(Vector2.Zero, window.Min - area.Min), window.Max - area.Max);
    }
}
