using Whirran.Content.Models.Kit;

namespace Whirran.Content.Arenas;

/// <summary>The ground swept by a disc that glides through the knots, swelling and shrinking on its way.</summary>
internal sealed class Blot(params (float X, float Z, float Radius)[] knots)
{
    private const float CoarseSpacing = 1.25f;

    /// <summary>Few discs, which cover the blot closely enough for colliders.</summary>
    public (Vector2 Center, float Radius)[] Discs => field ??= Sweep(CoarseSpacing);

    /// <summary>Discs along the way, about that far apart.</summary>
    public (Vector2 Center, float Radius)[] Sweep(float spacing)
    {
        Vector4[] line = [.. knots.Select(knot => new Vector4(knot.X, knot.Z, knot.Radius, 0))];
        float length = line.Zip(line.Skip(1), Vector4.Distance).Sum();
        return [.. Curves.Spline(line, (int)MathF.Ceiling(length / spacing))
            .Select(disc => (new Vector2(disc.X, disc.Y), disc.Z))];
    }

    /// <summary>Places along the middle, about that far apart, with the direction of the way at each.</summary>
    public IEnumerable<(Vector2 At, Vector3 Ahead, float Radius)> Paces(float spacing)
    {
        const float Fineness = 12;
        var discs = Sweep(spacing / Fineness);
        var last = discs[0].Center;
        foreach (var (center, radius) in discs)
        {
            if (Vector2.Distance(center, last) < spacing)
                continue;

            yield return (center, (center - last).Normalized.OnGround(), radius);
            last = center;
        }
    }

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
