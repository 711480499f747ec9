namespace Whirran.Engine.Physics;

/// <summary>A cylinder with round ends along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.Up * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
