namespace Whirran.Content.Models;

/// <summary>The materials of bodies and costumes.</summary>
internal static class FighterMaterials
{
    public static Material Plain { get; } = new() { Rim = 0.55f };

    /// <summary>One for each <see cref="CharacterRendererStatus"/>: normal, in grass, frozen, aflame.</summary>
    public static List<Material> For(Texture? coat)
    {
        var normal = Plain with { Texture = coat };
        return
        [
            normal,
            normal with { Tint = Color.Hex(0xDCFFD0, 0.55f) },
            normal with { Overlay = Color.Hex(0x9FE4FF, 0.68f), Rim = 1 },
            normal with { Overlay = Color.Hex(0xFF6A1A, 0.55f), Rim = 1 },
        ];
    }
}
