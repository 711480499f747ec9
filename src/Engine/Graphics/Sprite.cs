namespace Whirran.Engine.Graphics;

/// <summary>A named part of a texture.</summary>
public sealed record Sprite(string Name, Texture Texture)
{
    /// <summary>In texture coordinates.</summary>
    public Rect Region { get; init; } = Rect.Unit;

    /// <summary>The left, bottom, right and top edges that keep their size when sliced, in texture pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels to a canvas unit; 2 keeps a picture sharp on a high-density display.</summary>
    public float Density { get; init; } = 1;

    public Vector2 PixelSize => Region.Size * new Vector2(Texture.Width, Texture.Height);
}
