using System.Runtime.CompilerServices;

namespace Whirran.Engine.Graphics;

/// <summary>The six planes around what a camera sees, facing inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides =
        [
            columns.W + columns.X, columns.W - columns.X,
            columns.W + columns.Y, columns.W - columns.Y,
            columns.Z, columns.W - columns.Z,
        ];
        for (int i = 0; i < sides.Length; i++)
            planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    public bool Contains(Vector3 point) => Touches(new Bounds(point, point));

    /// <summary>May say yes to a box just outside a corner, but never no to one that is in view.</summary>
    public bool Touches(Bounds bounds)
    {
        var center = bounds.Center;
        var half = bounds.Size / 2;
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0)
                return false;
        }

        return true;
    }
}
