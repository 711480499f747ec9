/*
 * Finds weapon, hat and costume templates by scanning a list from the start, beside the body
 * lookups inherited from CharacterAssetConfig. Each list needs at least one row, because the
 * fallback to row 0 throws on an empty list.
 */
namespace Whirran.Data;

/// <summary>Every model template by id. An unknown id gives the first row.</summary>
public sealed class AssetConfig : CharacterAssetConfig
{
    public List<WhirranModel> WhirranModels = [];
    public List<HatModel> HatModels = [];
    public List<SkinAsset> SkinAssets = [];

    public WhirranModel GetWhirranModelByID(string? id) =>
        WhirranModels.Find(row => row.IDWhirran == id) ?? WhirranModels[0];

    public HatModel GetHatModelByID(string? id) =>
        HatModels.Find(row => row.IDHat == id) ?? HatModels[0];

    public SkinAsset GetSkinAssetByID(string? id) => SkinAssets.Find(row => row.Id == id) ?? SkinAssets[0];
}
