namespace Whirran.Engine.UI;

/// <summary>
/// The root of a UI tree drawn over the screen. It is 1920 by 1080 units around its origin, scaled so that all of that
/// shows, and grows along one axis to fill a window of another shape. Inside another canvas it is a plain node.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// A flat camera looking along +z whose view the canvas fills, so that the camera's world points are the canvas's.
    /// Without one, world positions on a canvas are canvas units from the middle of the screen.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>When set, scales by the window's width (0) or height (1) instead, even if some is cut off.</summary>
    public float? Match { get; set; }

    /// <summary>The scale of every canvas that has no <see cref="Match"/>.</summary>
    public static float PixelsPerUnit => Math.Min(ScreenSize.X / DesignSize.X, ScreenSize.Y / DesignSize.Y);

    private float Zoom => Match is { } match
        ? float.Lerp(ScreenSize.X / DesignSize.X, ScreenSize.Y / DesignSize.Y, match)
        : PixelsPerUnit;

    private static Vector2 ScreenSize => Vector2.Max(App.ScreenSize, Vector2.One);

    /// <summary>Appends every canvas from back to front, in screen pixels.</summary>
    public static void DrawAll(TriangleBatch batch)
    {
        foreach (var canvas in Runtime.State<CanvasStack>().BackToFront())
        {
            var toScreen = Matrix4x4.CreateScale(canvas.Zoom, canvas.Zoom, 0);
            toScreen.Translation = new Vector3(ScreenSize / 2, 0);
            if (Matrix4x4.Invert(canvas.Transform.Matrix, out var toCanvas))
                new Painter(batch, toCanvas * toScreen, isOnScreen: true).DrawTree(canvas.Transform);
        }
    }

    /// <summary>The outermost canvas that a transform is on.</summary>
    public static Canvas? Of(Transform? transform) =>
        transform == null ? null : Of(transform.Parent) ?? transform.Object.Get<Canvas>();

    /// <summary>From screen pixels to canvas units from the middle of the screen.</summary>
    private Vector2 ScreenToCanvas(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / Zoom;

    public Vector3 ScreenToWorld(Vector2 screenPoint) => Transform.ToWorld(new Vector3(ScreenToCanvas(screenPoint), 0));

    public Vector2 WorldToScreen(Vector3 point) => Transform.ToLocal(point).XY * Zoom + ScreenSize / 2;

    /// <summary>Moves something drawn around a point of the screen by so many pixels there.</summary>
    public void MoveOnScreen(Transform transform, Vector2 around, Vector2 pixels) =>
        transform.Position += ScreenToWorld(around + pixels) - ScreenToWorld(around);

    internal override void OnAdded() => Rect.Size = DesignSize;

    internal void Fit()
    {
        Rect.Size = ScreenSize / Zoom;
        if (Camera is not { FlatHalfHeight: > 0 })
            return;

        Transform.Position = new Vector3(Camera.Transform.Position.XY, 0);
        Transform.LocalScale = new Vector3(2 * Camera.FlatHalfHeight / Rect.Size.Y);
    }

    protected override void OnEnable()
    {
        if (Of(Transform) != this)
            return;

        Fit();
        _ = Runtime.State<PointerRouter>();
        Runtime.State<CanvasStack>().Add(this);
    }

    protected override void OnDisable() => Runtime.State<CanvasStack>().Remove(this);
}
