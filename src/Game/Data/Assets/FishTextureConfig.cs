namespace Whirran.Data;

/// <summary>Flat character pictures by id.</summary>
public sealed class FishTextureConfig
{
    public List<FishTexture> ListFishTexture = [];
}
