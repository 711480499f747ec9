namespace Whirran.Characters;

/// <summary>A hat, worn on the head or in its place.</summary>
public sealed class CharacterHat : CharacterModelPart
{
    public bool IsReplaceHead;

    public void Init() => ListRenderer = Object.GetAllInChildren<MeshRenderer>();
}
