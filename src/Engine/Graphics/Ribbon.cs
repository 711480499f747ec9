namespace Whirran.Engine.Graphics;

/// <summary>Joins cross-sections into a strip. A sprite runs along it from its left edge to its right.</summary>
internal struct Ribbon(TriangleBatch batch, Sprite? sprite, Blend blend)
{
    private readonly TriangleBatch.Brush brush = new(sprite?.Texture, blend);
    private readonly Rect region = sprite?.Region ?? Rect.Unit;
    private (TriangleBatch.Vertex Left, TriangleBatch.Vertex Right)? last;

    /// <param name="along">From 0 at one end to 1 at the other.</param>
    public void Add(Vector3 center, Vector3 direction, Vector3 normal, float width, Color color, float along)
    {
        var side = Vector3.Cross(direction, normal).Normalized * (width / 2);
        float u = float.Lerp(region.Min.X, region.Max.X, along);
        var left = new TriangleBatch.Vertex(center - side, new Vector2(u, region.Min.Y), color.Packed);
        var right = new TriangleBatch.Vertex(center + side, new Vector2(u, region.Max.Y), color.Packed);
        if (last is { } previous)
            batch.Quad(brush, previous.Left, left, right, previous.Right);
        last = (left, right);
    }
}
