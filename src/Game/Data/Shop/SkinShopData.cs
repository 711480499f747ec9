namespace Whirran.Data;

/// <summary>A costume in the catalogue.</summary>
public sealed class SkinShopData() : ShopData(ShopItemType.Skin);
