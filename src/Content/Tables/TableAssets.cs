/*
 * Completes a loaded GameConfigManager with what the data files cannot hold. Attach turns table
 * rows into lists of models and assets, one entry a row and in row order, and also writes pictures
 * back into the rows themselves. It needs the lists of DataConfig and MapConfig filled beforehand,
 * as GameTables.Load does.
 */
using Whirran.Content.Fighters;
using Whirran.Content.Models;
using Whirran.Content.Screens;

namespace Whirran.Content.Tables;

/// <summary>Joins what is made by code (templates, pictures, flags) to the table rows, by id.</summary>
internal static class TableAssets
{
    public static void Attach(GameConfigManager config)
    {
        var catalogue = config.DataConfig;
        config.AssetConfig = new AssetConfig
        {
            CharacterModels = catalogue.CharacterShopDatas.ConvertAll(Character),
            BossCharacterModels = catalogue.BossCharacterShopData.ConvertAll(Character),
            WhirranModels = catalogue.WeaponShopDatas.ConvertAll(Weapon),
            HatModels = catalogue.HatShopDatas.ConvertAll(Hat),
            SkinAssets = catalogue.SkinShopDatas.ConvertAll(Skin),
        };
        config.MapConfig.MapAssets = config.MapConfig.MapDatas.ConvertAll(Map);
        config.FlagAssetsConfig.FlagSprites = [.. Flags.All];

        catalogue.CharacterShopDatas.ForEach(row => row.ImgInShop = Portraits.Character(row.ID));
        catalogue.BossCharacterShopData.ForEach(row => row.ImgInShop = Portraits.Character(row.ID));
        catalogue.WeaponShopDatas.ForEach(row => row.ImgInShop = Portraits.Whirran(row.ID));
        catalogue.SkinShopDatas.ForEach(row => row.ImgInShop = Portraits.Skin(row.ID));
        // These pictures are chosen by the skill, not by the row's ID, so rows with the same skill
        // ask for the same icon.
        foreach (var row in catalogue.ListSkillBonusDatas.Concat(catalogue.ListSkillNormalDatas))
            row.ImgInShop = Icons.Of(row.SkillInfo.Skill);
    }

    /// <summary>
    /// Serves fighters and bosses alike, so an ID must mean the same body in both tables.
    /// </summary>
    private static CharacterModel Character(CharacterShopData row) =>
        new() { IDCharacter = row.ID, Template = CastModels.Body(row.ID) };

    private static WhirranModel Weapon(WeaponShopData row) =>
        new() { IDWhirran = row.ID, AssetProjectile = WhirranModels.Projectile(row.ID) };

    private static HatModel Hat(HatShopData row) => new() { IDHat = row.ID };

    /// <summary>
    /// The parts are listed at once, but each Template is a delegate that calls Pickups.Meat only
    /// when invoked, with the part it captured.
    /// </summary>
    private static SkinAsset Skin(SkinShopData row) => new()
    {
        Id = row.ID,
        SkinTemplate = Costumes.Skin(row.ID),
        SkinPartTemplates = [.. Costumes.Parts(row.ID).Select(part => (Template)(() => Pickups.Meat(part)))],
    };

    /// <summary>
    /// Also changes the row: a single Cover result goes to both Img and the shop picture, while
    /// EvnCover gets a call of its own. The row's ShopData and BossInfo must be present.
    /// </summary>
    private static MapAsset Map(MapData row) => new()
    {
        Id = row.ID,
        EvnCover = MapPictures.Cover(row.ID),
        Img = row.ShopData.ImgInShop = MapPictures.Cover(row.ID),
        BossIcon = Portraits.Head(row.BossInfo.BossID),
    };
}
