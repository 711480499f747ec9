namespace Whirran.Data;

/// <summary>One map.</summary>
public sealed class MapData
{
    public string ID = "";
    public string AssetId = "";

    /// <summary>The name of the arena scene.</summary>
    public string IDBake = "";
    public string Title = "";
    public string Message = "";
    public BossData BossInfo = new();
    public MapShopItem ShopData = new();
}
