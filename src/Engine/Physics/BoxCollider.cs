namespace Whirran.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
