using Whirran.Content.Models.Kit;

namespace Whirran.Content.Arenas;

/// <summary>The ground swept by a disc that glides through the knots, swelling and shrinking on its way.</summary>
public sealed class Blot(params (float X, float Z, float Radius)[] knots)
{
    private const int CoarseSteps = 3;

    /// <summary>Few discs, which cover the blot closely enough for colliders.</summary>
    public (Vector2 Center, float Radius)[] Discs => field ??= Sweep(CoarseSteps);

    public (Vector2 Center, float Radius)[] Sweep(int stepsPerKnot) =>
    [
        .. Curves.Spline(
                [.. knots.Select(knot => new Vector4(knot.X, knot.Z, knot.Radius, 0))],
                (knots.Length - 1) * stepsPerKnot)
            .Select(disc => (new Vector2(disc.X, disc.Y), disc.Z)),
    ];

    public float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var (center, radius) in Discs)
            nearest = Math.Min(nearest, Vector2.Distance(center, point) - radius);
        return nearest;
    }

    /// <summary>Points along the edge, about that far apart.</summary>
    public List<Vector2> Shore(float spacing)
    {
        const int Bearings = 24;
        List<Vector2> points = [];
        foreach (var (center, radius) in Discs)
        {
            for (int i = 0; i < Bearings; i++)
            {
                var point = center + Vector3.FromHeading(360f * i / Bearings).XZ * radius;
                if (DistanceTo(point) > -0.05f && points.TrueForAll(other => Vector2.Distance(other, point) > spacing))
                    points.Add(point);
            }
        }

        return points;
    }
}
