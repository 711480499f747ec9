/*
 * Replaces the line's points at start; later changes to the fields show only after another call to
 * CreatePoints.
 */
namespace Zorvik;

/// <summary>Draws an ellipse with the line on its object.</summary>
public sealed class CircleRenderrer : Component
{
    private const float FirstAngle = 20;

    public int segments = 32;
    public float xradius = 1;
    public float yradius = 1;

    public void CreatePoints()
    {
        var points = Object.Require<Line>().Points;
        points.Clear();
        // Counts up to segments inclusive, so that the last point closes the ellipse: 32 segments
        // give 33 points, and 0 gives none.
        for (int i = 0; segments > 0 && i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos((FirstAngle + i * 360f / segments) * Maths.DegreesToRadians);
            points.Add(new Vector3(sin * xradius, cos * yradius, 0));
        }
    }

    protected override void OnStart() => CreatePoints();
}
