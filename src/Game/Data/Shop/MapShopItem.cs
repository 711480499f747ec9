namespace Whirran.Data;

/// <summary>A map in the catalogue.</summary>
public sealed class MapShopItem() : ShopData(ShopItemType.Map)
{
    public MapEvent MapEvent;
}
