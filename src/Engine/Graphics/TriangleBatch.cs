using System.Runtime.InteropServices;

namespace Whirran.Engine.Graphics;

/// <summary>Two-sided triangles gathered for one frame, in runs that each need one draw call.</summary>
public sealed class TriangleBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The run that hides all before it, and the world too; null when there is none.</summary>
    public int? Cover { get; private set; }

    public ReadOnlySpan<Run> VisibleRuns => Runs[(Cover ?? 0)..];

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Cover = null;
    }

    /// <summary>Declares that the triangles added last fill the screen.</summary>
    public void MarkCover() => Cover = runs.Count - 1;

    public void Triangle(in Brush brush, in Vertex a, in Vertex b, in Vertex c)
    {
        if (runs.Count == 0 || runs[^1].Brush != brush)
            runs.Add(new Run(brush, vertices.Count, 0));
        vertices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(runs)[^1].Count += 3;
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(in Brush brush, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(brush, a, b, c);
        Triangle(brush, a, c, d);
    }

    /// <summary>A picture around a centre; the two vectors reach its right and top edges.</summary>
    public void Quad(in Brush brush, Vector3 center, Vector3 right, Vector3 up, Rect region, Color color)
    {
        uint packed = color.Packed;
        Quad(
            brush,
            new Vertex(center - right + up, region.Min, packed),
            new Vertex(center + right + up, new Vector2(region.Max.X, region.Min.Y), packed),
            new Vertex(center + right - up, region.Max, packed),
            new Vertex(center - right - up, new Vector2(region.Min.X, region.Max.Y), packed));
    }

    /// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour with straight alpha.</param>
    public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);

    /// <param name="Texture">Null draws the plain vertex colour.</param>
    /// <param name="Clip">In screen pixels; only used for the UI.</param>
    public readonly record struct Brush(Texture? Texture, Blend Blend = Blend.Alpha, Rect? Clip = null);

    public record struct Run(Brush Brush, int First, int Count);
}
