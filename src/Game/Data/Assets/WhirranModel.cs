namespace Whirran.Data;

/// <summary>The template of a thrown whirran.</summary>
public sealed class WhirranModel
{
    public string IDWhirran = "";
    public Template? AssetProjectile;
}
