namespace Whirran.Data;

/// <summary>The kinds of thing that the catalogue lists.</summary>
public enum ShopItemType
{
    Character = 0,
    Weapon = 1,
    Hat = 2,
    Skin = 3,
    Skill = 10,
    Map = 100,
}
