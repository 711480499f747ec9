namespace Whirran.Characters;

/// <summary>A pooled model that a fighter is or wears, with one material for each look.</summary>
public abstract class CharacterModelPart : Component
{
    /// <summary>Indexed by <see cref="CharacterRendererStatus"/>; a look beyond the list uses the first.</summary>
    public List<Material> ListMaterialsRenderer = [];
    public List<MeshRenderer> ListRenderer = [];

    public CharacterRendererStatus CurrentMaterialIndex { get; protected set; }

    public void SwitchMaterial(CharacterRendererStatus materialIndex)
    {
        if (materialIndex == CurrentMaterialIndex)
            return;

        CurrentMaterialIndex = materialIndex;
        int index = (int)materialIndex;
        foreach (var renderer in ListRenderer)
            renderer.Material = ListMaterialsRenderer[index > 0 && index < ListMaterialsRenderer.Count ? index : 0];
    }
}
