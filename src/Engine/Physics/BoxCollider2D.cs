/*
 * Halves the scaled size and leaves z at 0, with no rounding, so the box stays flat.
 */
namespace Whirran.Engine.Physics;

/// <summary>A rectangle in the x-y plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Resize(ref field, value); } = Vector2.One;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) =>
        (new Vector3(Size * scale.XY / 2, 0), 0);
}
