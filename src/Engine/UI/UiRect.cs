namespace Whirran.Engine.UI;

/// <summary>
/// An object's rectangle, placed by anchors in its parent's. The transform sits at the pivot and is the only record
/// of the position, so moving either one moves both. Every change takes effect at once; an idle tree costs nothing.
/// </summary>
public sealed class UiRect : Component, IPlacement
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(100);
    private Vector2 anchorPoint;

    internal UiRect() { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - anchorPoint;
        set => MoveTo(anchorPoint + value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>Keeps the pointer from whatever is drawn behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>Cuts off whatever the object and its children draw outside the rectangle.</summary>
    public bool Clips { get; set; }

    public UiRect? Parent => Transform.Parent?.Placement as UiRect;

    internal Layout? Layout { get; set; }

    private Rect ParentArea => Parent?.Area ?? default;

    /// <summary>Where a point of the screen, in pixels, lies in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Transform.ToLocal(Screen.ScreenToWorld(screenPoint)).XY;

    public Vector2 LocalToScreen(Vector2 point) => Screen.WorldToScreen(Transform.ToWorld(new Vector3(point, 0)));

    /// <summary>The anchored position that puts the pivot at a point of the screen.</summary>
    public Vector2 ScreenToAnchored(Vector2 screenPoint) =>
        (Parent?.ScreenToLocal(screenPoint) ?? default) - anchorPoint;

    private Canvas Screen =>
        Canvas.Of(Transform) ?? throw new InvalidOperationException($"\"{Object.Name}\" is on no canvas.");

    void IPlacement.ParentChanged(bool keptWorldPose) => Refit(staysPut: keptWorldPose);

    void IPlacement.ChildrenChanged() => Layout?.Refresh();

    internal override void OnAdded()
    {
        Transform.Placement = this;
        Refit(staysPut: true);
    }

    /// <summary>The size along the axes on which it does not follow the parent's; 0 along the others.</summary>
    internal Vector2 OwnSize => Vector2.ConditionalSelect(Vector2.Equals(anchorMin, anchorMax), sizeDelta, default);

    /// <summary>Resizes along the axes on which the size does not follow the parent's.</summary>
    internal void Hug(Vector2 size) =>
        SizeDelta = Vector2.ConditionalSelect(Vector2.Equals(anchorMin, anchorMax), size, sizeDelta);

    /// <summary>Puts the bottom left corner at a point of the parent's space.</summary>
    internal void PlaceCorner(Vector2 corner) => MoveTo(corner - Area.Min);

    private void MoveTo(Vector2 position) => Transform.LocalPosition = new Vector3(position, Transform.LocalPosition.Z);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refit();
        Parent?.Layout?.Refresh();
    }

    private void Refit(bool staysPut = false)
    {
        var offset = AnchoredPosition;
        var space = ParentArea;
        anchorPoint = space.Min + space.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (!staysPut)
            AnchoredPosition = offset;

        var size = space.Size * (anchorMax - anchorMin) + sizeDelta;
        var area = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (area == Area)
            return;

        Area = area;
        for (int i = 0; i < Transform.Children.Count; i++)
            (Transform.Children[i].Placement as UiRect)?.Refit();
        Layout?.Refresh();
    }
}
