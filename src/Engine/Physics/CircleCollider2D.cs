/*
 * Has no core, so it is placed as a ball; radius 0.5 scaled 2 by 3 becomes 1.5.
 */
namespace Whirran.Engine.Physics;

/// <summary>A disc in the x-y plane.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) =>
        (default, Radius * Math.Max(scale.X, scale.Y));
}
