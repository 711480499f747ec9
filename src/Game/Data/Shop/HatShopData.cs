namespace Whirran.Data;

/// <summary>A hat in the catalogue.</summary>
public sealed class HatShopData() : ShopData(ShopItemType.Hat);
