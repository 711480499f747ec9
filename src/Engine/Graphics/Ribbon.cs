/*
 * Builds a strip one cross-section at a time: each Add joins its two edge points to the pair kept
 * from the call before, so points must come in order and the first draws nothing.
 */
namespace Whirran.Engine.Graphics;

/// <summary>Joins cross-sections into a strip.</summary>
internal struct Ribbon(TriangleBatch batch)
{
    private (TriangleBatch.Vertex Left, TriangleBatch.Vertex Right)? last;

    public void Add(Vector3 center, Vector3 direction, Vector3 normal, float width, Color color)
    {
        // Lies across both the strip and the normal, half a width to each side.
        var side = Vector3.Cross(direction, normal).Normalized * (width / 2);
        var left = new TriangleBatch.Vertex(center - side, default, color.Packed);
        var right = new TriangleBatch.Vertex(center + side, default, color.Packed);
        if (last is { } previous)
            batch.Quad(new TriangleBatch.Brush(null, Blend.Alpha), previous.Left, left, right, previous.Right);
        last = (left, right);
    }
}
