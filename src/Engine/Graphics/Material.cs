namespace Whirran.Engine.Graphics;

/// <summary>How a mesh is shaded. Most colour lives in the vertices, so few materials are needed.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Laid over the surface colour by its alpha, as frost or a flash is.</summary>
    public Color Overlay { get; init; } = Color.Clear;

    public Texture? Texture { get; init; }

    public bool Unlit { get; init; }

    /// <summary>The strength of the light along the silhouette, from 0 to 1.</summary>
    public float Rim { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Among the solid meshes, and among the see-through ones, a higher queue is drawn later.</summary>
    public int Queue { get; init; }
}
