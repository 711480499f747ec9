/*
 * Turns the model tables into pools: OfFighters and OfSkins yield pairs of name and template one
 * at a time, and Define makes a pool from a pair. A name is the model's id followed by a
 * PoolDefine constant, so code that asks for a pool has to build the same text.
 */
using static Zorvik.GameConst;

namespace Whirran.Services;

/// <summary>The pools that are made from the tables' models, for the game and for the training scene.</summary>
internal static class ModelPools
{
    private const int PoolSize = 2;

    /// <summary>Bodies, whirrans and hats.</summary>
    public static IEnumerable<(string Name, Template? Template)> OfFighters(AssetConfig assets)
    {
        foreach (var model in assets.CharacterModels.Concat(assets.BossCharacterModels))
            yield return (model.IDCharacter + PoolDefine.PoolBody, model.Template);
        foreach (var model in assets.WhirranModels)
            yield return (model.IDWhirran + PoolDefine.PoolWhirranProjectile, model.AssetProjectile);
        foreach (var model in assets.HatModels)
            yield return (model.IDHat + PoolDefine.PoolHat, model.Template);
    }

    public static IEnumerable<(string Name, Template? Template)> OfSkins(AssetConfig assets)
    {
        foreach (var skin in assets.SkinAssets)
        {
            yield return (skin.Id + PoolDefine.PoolSkin, skin.SkinTemplate);
            // Parts are numbered from 0, and a null part still uses up its number.
            foreach (var (number, part) in skin.SkinPartTemplates.Index())
                yield return (skin.Id + PoolDefine.PoolSkinPart + number, part);
        }
    }

    public static void Define(string name, Template? template)
    {
        // A model without a template gets no pool.
        if (template != null)
            Pools.Define(name, template, PoolSize);
    }
}
