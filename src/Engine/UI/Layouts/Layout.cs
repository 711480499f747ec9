namespace Whirran.Engine.UI;

/// <summary>Places the object's active children, again whenever one comes, goes or changes its size.</summary>
public abstract class Layout : Widget
{
    private readonly List<UiRect> items = [];
    private bool isArranging;

    public float Gap { get; init; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/> point.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Takes the size of the content, along the axes on which the rectangle is not stretched.</summary>
    public bool Hugs { get; set; } = true;

    internal override void OnAdded()
    {
        Rect.Layout = this;
        Refresh();
    }

    internal void Refresh()
    {
        if (isArranging || IsDestroyed)
            return;

        isArranging = true;
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is { Object.IsActive: true, Placement: UiRect item })
                items.Add(item);
        }

        if (Hugs)
            Rect.Hug(Measure(items));
        Arrange(items, Rect.Area);
        isArranging = false;
    }

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items, Rect space);
}
