namespace Whirran.Data;

/// <summary>Hat templates by id. An unknown id gives the first row.</summary>
public sealed class HatAssetConfig
{
    public List<HatModel> HatModels = [];

    public HatModel GetHatModelByID(string? id) =>
        HatModels.Find(row => row.IDHat == id) ?? HatModels[0];
}
