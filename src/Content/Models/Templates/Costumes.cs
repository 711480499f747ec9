using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>The skin templates, and the pieces that a fighter wearing one leaves behind.</summary>
public static class Costumes
{
    /// <summary>The first is no costume at all.</summary>
    public static IReadOnlyList<string> Ids { get; } =
        [CostumeDesign.None, .. CostumeDesign.All.Select(design => design.Id)];

    public static Mesh Drumstick { get; } = Model(Snacks.Drumstick);

    /// <summary>Each lies flat on the origin and is about 0.9 across.</summary>
    public static IReadOnlyList<Mesh> Parts(string id) =>
        id == CostumeDesign.None ? [Drumstick] : CostumeDesign.Find(id).Pieces;

    public static Template Skin(string id) => () =>
    {
        var skin = new CharacterSkin { RootSkin = new SceneObject("Costume") };
        if (id != CostumeDesign.None)
        {
            var design = CostumeDesign.Find(id);
            skin.ListMaterialsRenderer = FighterMaterials.For(coat: null);
            var renderer = new MeshRenderer(design.Mesh, skin.ListMaterialsRenderer[0])
            {
                Bones = [skin.RootSkin.Transform, skin.RootSkin.Transform],
                CastsShadow = false,
            };
            skin.ListRenderer = [renderer];
            skin.RootSkin.With(renderer, new CapFitter(renderer), new CloseUp(design.FineMesh));
        }

        return new SceneObject(id, skin).Holding(skin.RootSkin);
    };
}
