namespace Whirran.Content.Models.Kit;

// Shapes start out white.
public sealed partial class Shape
{
    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <summary>Colours each vertex by its position and normal; the colours blend across triangles.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color> colorAt) =>
        Changing(vertex => vertex with { Color = colorAt(vertex.Position, vertex.Normal).Packed });

    /// <summary>Multiplies the colours that the shape already has.</summary>
    public Shape Tinted(Color tint) =>
        Changing(vertex => vertex with { Color = (Color.Unpack(vertex.Color) * tint).Packed });

    /// <summary>Colours each triangle by its centre and normal, for crisp stripes and patches.</summary>
    public Shape Patched(Func<Vector3, Vector3, Color> colorAt) =>
        ByTriangle((vertex, center, normal) => vertex with { Color = colorAt(center, normal).Packed });

    /// <summary>
    /// Colours the bands of a fresh lathe or tube with so many sides in turn, starting over when the colours run out.
    /// A tube's first and last bands are its ends.
    /// </summary>
    public Shape Banded(int sides, params Color[] colors) => new(
        [.. Indices.Chunk(3).SelectMany(corners => corners.Select(index =>
            Vertices[index] with { Color = colors[corners.Min() / sides % colors.Length].Packed }))],
        [.. Enumerable.Range(0, Indices.Length)]);

    /// <summary>Blends from the lowest point to the highest, or from end to end along another direction.</summary>
    public Shape Gradient(Color from, Color to, Vector3? along = null)
    {
        var direction = along ?? Vector3.Up;
        float first = Vertices.Min(vertex => Vector3.Dot(vertex.Position, direction));
        float last = Vertices.Max(vertex => Vector3.Dot(vertex.Position, direction));
        return Painted((point, _) =>
            Color.Lerp(from, to, Maths.InverseLerp(first, last, Vector3.Dot(point, direction))));
    }

    /// <summary>Gives each vertex texture coordinates from its position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) =>
        Changing(vertex => vertex with { Uv = uvAt(vertex.Position) });
}
