/*
 * Lines the children up one after another along one axis, Gap apart, and aligns each by itself on
 * the other; Arrange starts from the length that Measure finds.
 */
namespace Whirran.Engine.UI;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; init; }

    private int Along => IsColumn ? 1 : 0;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        Vector2 size = default;
        float length = Gap * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            size = Vector2.Max(size, item.OwnSize);
            length += item.OwnSize[Along];
        }

        size[Along] = length;
        return size;
    }

    private protected override void Arrange(List<UiRect> items, Rect space)
    {
        float pen = (space.Min + (space.Size - Measure(items)) * Align)[Along];
        for (int i = 0; i < items.Count; i++)
        {
            // The pen moves upwards in a column, so the last child is placed first and the first
            // ends on top.
            var item = items[IsColumn ? items.Count - 1 - i : i];
            var corner = space.Min + (space.Size - item.Size) * Align;
            // Overrides the alignment along the line; only the one across it remains.
            corner[Along] = pen;
            item.PlaceCorner(corner);
            pen += item.OwnSize[Along] + Gap;
        }
    }
}
