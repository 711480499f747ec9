/*
 * Carries each point into the world and hands it to a fresh Ribbon, which joins neighbours into
 * quads.
 */
namespace Whirran.Engine.Graphics;

/// <summary>A band through points in its object's space, turned towards the camera.</summary>
public sealed class Line : BatchRenderer
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        var ribbon = new Ribbon(batch);
        var matrix = Transform.DrawMatrix;
        var normal = camera.Transform.Forward;
        int last = Points.Count - 1;
        // With fewer than two points, last is below 1 and nothing is drawn.
        for (int i = 0; last > 0 && i <= last; i++)
        {
            // The direction runs from the point before to the point after, clamped at the ends: of
            // three points, the middle one takes Points[2] - Points[0].
            var direction = Vector3.TransformNormal(Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)], matrix);
            ribbon.Add(Vector3.Transform(Points[i], matrix), direction, normal, Width, Color);
        }
    }
}
