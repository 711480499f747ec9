namespace Whirran.Data;

/// <summary>A character or boss in the catalogue.</summary>
public sealed class CharacterShopData() : ShopData(ShopItemType.Character);
