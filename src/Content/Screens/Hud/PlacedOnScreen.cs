namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Something written over the arena that finds its own place in every frame: it goes back to where it rests, is
/// measured on the screen there, and is moved by as many pixels as its place asks.
/// </summary>
internal abstract class PlacedOnScreen : Component
{
    /// <summary>In pixels between two things, so that rounding never leaves them just touching.</summary>
    public const float Apart = 3;

    /// <summary>In canvas units between what is kept inside the window and the window's edge.</summary>
    public const float EdgeGap = 10;

    private Vector3 rest;

    /// <summary>The window less its edge gap, in screen pixels.</summary>
    protected static Rect Window
    {
        get
        {
            var gap = new Vector2(EdgeGap * Canvas.PixelsPerUnit);
            return new Rect(gap, App.ScreenSize - gap);
        }
    }

    protected override void OnWake() => rest = Transform.LocalPosition;

    protected override void OnEnable() => Transform.LocalPosition = rest;

    protected override void OnLateUpdate()
    {
        // Most of these move nothing in most frames.
        if (Transform.LocalPosition != rest)
            Transform.LocalPosition = rest;
        if (!App.IsDrawn || Canvas.Of(Transform) is not { } canvas)
            return;
        if (Measure() is not { } area)
        {
            Placed(isNowhere: false);
            return;
        }

        var shift = ShiftFrom(area);
        Placed(isNowhere: shift is null);
        if (shift is { } found && found != Vector2.Zero)
            canvas.MoveOnScreen(Transform, area.Center, found);
    }

    /// <summary>Where it shows at rest, in screen pixels, or nothing if it is to stay there.</summary>
    protected abstract Rect? Measure();

    /// <summary>How far to move from where it rests, in screen pixels; nothing where no place near is free.</summary>
    protected abstract Vector2? ShiftFrom(Rect area);

    /// <summary>Told, once it is placed in a frame, whether it found no place and stays where it rests.</summary>
    protected virtual void Placed(bool isNowhere)
    {
    }

    /// <summary>Whether the area lies at least partly in the window.</summary>
    protected static bool IsInSight(Rect area) => area.Overlaps(new Rect(Vector2.Zero, App.ScreenSize));
}
