using Whirran.Content.Models.Kit;

namespace Whirran.Content.Arenas;

/// <summary>One copy of a prop. The tint multiplies its colours, so that no two look quite alike.</summary>
internal sealed record Placement(Prop Prop, Vector2 At, float Yaw, Vector3 Scale, Color Tint)
{
    public float Footprint { get; } = Prop.Footprint * Scale.Z;

    public Shape ToShape(Vector2 origin) => Prop.Shape.Tinted(Tint).Transformed(
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateRotationY(Yaw * Maths.DegreesToRadians)
        * Matrix4x4.CreateTranslation((At - origin).OnGround()));
}
