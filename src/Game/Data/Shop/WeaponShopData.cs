namespace Whirran.Data;

/// <summary>A whirran in the catalogue.</summary>
public sealed class WeaponShopData() : ShopData(ShopItemType.Weapon);
