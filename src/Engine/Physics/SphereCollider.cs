namespace Whirran.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) =>
        (default, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
