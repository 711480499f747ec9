namespace Whirran.Engine.UI;

/// <summary>An on-screen stick: a drag anywhere in its rectangle pulls a handle across a background.</summary>
public class Joystick : PointerTarget
{
    // Snapping in two dimensions gives eight directions, each 45 degrees wide.
    private static readonly float SnapThreshold = MathF.Sin(22.5f * Maths.DegreesToRadians);

    /// <summary>Half its width is the distance of a full deflection.</summary>
    public UiRect Background { get; set; } = null!;

    /// <summary>A child of the background.</summary>
    public UiRect Handle { get; set; } = null!;

    /// <summary>How far the handle travels, in the background's radii.</summary>
    public float HandleRange { get; set; } = 1;

    public float DeadZone { get; set; }

    public StickAxes Axes { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    /// <summary>The deflection, each axis snapped to -1, 0 or 1 where that is asked for.</summary>
    public Vector2 Direction => new(SnapX ? Snap(Input.X) : Input.X, SnapY ? Snap(Input.Y) : Input.Y);

    /// <summary>Whether a pointer holds the stick.</summary>
    public bool IsOnHandle { get; protected set; }

    protected Vector2 Input { get; set; }

    protected internal override bool KeepsDrags => true;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        IsOnHandle = true;
        var radius = Background.Size / 2;
        var pull = (Background.ScreenToLocal(pointer.Position) - Background.Area.Center) / radius;
        Input = new Vector2(Axes == StickAxes.Vertical ? 0 : pull.X, Axes == StickAxes.Horizontal ? 0 : pull.Y);
        HandleInput(Input.Length(), Input.Normalized);
        Handle.AnchoredPosition = Input * radius * HandleRange;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        IsOnHandle = false;
        Input = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Brings the raw <see cref="Input"/> of a drag into range.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised)
    {
        if (magnitude <= DeadZone)
            Input = Vector2.Zero;
        else if (magnitude > 1)
            Input = normalised;
    }

    /// <summary>The background's anchored position that centres it on a point of the screen.</summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Background.ScreenToAnchored(screenPoint) - Background.Area.Center;

    private float Snap(float axis) => Math.Abs(axis) > Input.Length() * SnapThreshold ? Math.Sign(axis) : 0;
}
