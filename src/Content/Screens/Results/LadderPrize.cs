/*
 * Looks up the current step of the player's progress in the shop tables each time it is enabled,
 * so progress made while it stays in view does not show until it is enabled again.
 */
namespace Whirran.Content.Screens;

/// <summary>Pictures and names the item of the step that the ladder is on when it comes into view.</summary>
internal sealed class LadderPrize : Component
{
    public Image? Picture;
    public Label Name = null!;

    protected override void OnEnable()
    {
        var step = UserDataService.Instance.UserData.CurrentDefaultProgressUserInfo;
        var (tables, id) = (GameConfigManager.Instance, step.CurrentIDProgression);
        ShopData? item = ProgressionMapManager.ItemTypeOf(step.CurrentTypeProgression) switch
        {
            ShopItemType.Character => tables.DataConfig.GetCharacterShopByID(id),
            ShopItemType.Weapon => tables.DataConfig.GetWeaponShopByID(id),
            ShopItemType.Hat => tables.DataConfig.GetHatShopByID(id),
            ShopItemType.Skin => tables.DataConfig.GetSkinShopByID(id),
            ShopItemType.Map => tables.MapConfig.GetMapById(id).ShopData,
            _ => null,
        };
        // The first picture found wins: the arena's small postcard, the shop image, the map's own
        // image, then a gift. With no Picture set, only the name is filled in.
        Picture?.Sprite = MapPictures.Small(id)
            ?? item?.ImgInShop ?? tables.MapConfig.FindMapAssetById(id)?.Img ?? Icons.Gift;
        Name.Text = item?.DisplayNameInShop ?? "";
    }
}
