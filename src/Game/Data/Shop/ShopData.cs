/*
 * Holds what the catalogue's rows have in common: the id that lookups match, the shop texts, an
 * unlock rule, and a type that subclasses pass to the constructor.
 */
using System.Text.Json.Serialization;

namespace Whirran.Data;

/// <summary>One row of the catalogue.</summary>
public abstract class ShopData(ShopItemType type)
{
    public string ID = "";
    public string DisplayNameInShop = "";

    [JsonIgnore]
    public Sprite? ImgInShop;

    public string Description = "";
    public UnlockType UnlockType;

    public ShopItemType Type { get; set; } = type;

    public bool IsOnLadder => UnlockType is UnlockType.Progression or UnlockType.ProgressionSkipReward;
}
