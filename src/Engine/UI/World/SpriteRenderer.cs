namespace Whirran.Engine.UI;

/// <summary>A picture in the world, or without one a plain colour.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies at the object.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    public override void Draw(TriangleBatch batch, Camera camera)
    {
        var pose = Pose(camera);
        batch.Quad(
            new TriangleBatch.Brush(Sprite?.Texture, Blend.Alpha),
            Vector3.Transform(new Vector3((Anchor.Center - Pivot) * Size, 0), pose),
            pose.X.AsVector3() * Size.X / 2, pose.Y.AsVector3() * Size.Y / 2, Sprite?.Region ?? Rect.Unit, Color);
    }
}
