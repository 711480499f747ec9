/*
 * Lays the children out in cells that share one size: Pitch finds the largest child plus one gap,
 * Measure turns that into the grid's size, and Arrange steps by it from the top left cell,
 * centring each child in its own.
 */
namespace Whirran.Engine.UI;

/// <summary>Rows of equal cells in reading order, each cell as large as the largest child.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; init; } = 1;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(cells * Pitch(items) - new Vector2(Gap), Vector2.Zero);
    }

    private protected override void Arrange(List<UiRect> items, Rect space)
    {
        Vector2 size = Measure(items), pitch = Pitch(items), cell = pitch - new Vector2(Gap);
        // y points up, so the first row starts one cell below the grid's top, and later rows
        // subtract from there.
        var firstCorner = space.Min + (space.Size - size) * Align + new Vector2(0, size.Y - cell.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var corner = firstCorner + pitch * new Vector2(i % Columns, -(i / Columns));
            items[i].PlaceCorner(corner + (cell - items[i].Size) / 2);
        }
    }

    private Vector2 Pitch(List<UiRect> items)
    {
        Vector2 cell = default;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.OwnSize);
        return cell + new Vector2(Gap);
    }
}
