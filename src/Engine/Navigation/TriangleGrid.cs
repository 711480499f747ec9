/*
 * Lays 32 by 32 cells over the rectangle around the triangles, and lists each triangle in the
 * cells that its bounding box touches. The constructor does this once; a lookup then reads a
 * single cell. What it returns are candidates: a triangle listed there need not contain the point.
 */
namespace Whirran.Engine.Navigation;

/// <summary>Finds the few triangles that a point may lie in.</summary>
internal sealed class TriangleGrid
{
    private const int CellsAcross = 32;

    private readonly List<int>[] cells =
        [.. Enumerable.Range(0, CellsAcross * CellsAcross).Select(_ => new List<int>())];
    private readonly Rect area;

    public TriangleGrid(Vector2[] corners)
    {
        area = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        foreach (var (index, triangle) in corners.Chunk(3).Index())
        {
            var (first, last) = (CellOf(triangle.Aggregate(Vector2.Min)), CellOf(triangle.Aggregate(Vector2.Max)));
            for (int row = first.Row; row <= last.Row; row++)
            {
                for (int column = first.Column; column <= last.Column; column++)
                    cells[row * CellsAcross + column].Add(index);
            }
        }
    }

    public List<int> Around(Vector2 point)
    {
        var (column, row) = CellOf(point);
        return cells[row * CellsAcross + column];
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - area.Min) / area.Size * CellsAcross;
        // The far edge works out at 32 and is clamped into cell 31; points outside land in border
        // cells.
        return (Math.Clamp((int)cell.X, 0, CellsAcross - 1), Math.Clamp((int)cell.Y, 0, CellsAcross - 1));
    }
}
