/*
 * Puts skill pickups from the pool at given positions, each offering a single skill. Both ways of
 * choosing that skill, at random or by id, end in Place, which also records the pickup in
 * ListSkillDrop. ResetSkillDatas depends on that list to know what to recycle.
 */
namespace Whirran.Match;

/// <summary>Places bonus-skill pickups in the arena and clears them away.</summary>
public sealed class SkillDropManager : SingletonComponent<SkillDropManager>
{
    public List<InteractableSkillDrop> ListSkillDrop { get; } = [];

    private static DataConfig Shop => GameConfigManager.Instance.DataConfig;

    /// <summary>A random skill at each of the arena's skill points, beside any that still lie there.</summary>
    public void StartCreateSkillDrops() =>
        StartCreateSkillDropAt(EnviromentMap.Instance.GetListPos().Select(point => point.Position));

    public void StartCreateSkillDropAt(IEnumerable<Vector3> positions)
    {
        foreach (var position in positions)
            Place(Shop.GetRandomSkillData(), position);
    }

    public void StartCreateSkillDropAt(string skillId, IEnumerable<Vector3> positions)
    {
        foreach (var position in positions)
            Place(Shop.GetSkillBonusShopByID(skillId), position);
    }

    /// <summary>
    /// RecycleSelf must not add to or remove from ListSkillDrop, because changing a list during its
    /// foreach throws; the list is emptied afterwards.
    /// </summary>
    public void ResetSkillDatas()
    {
        foreach (var drop in ListSkillDrop)
            drop.RecycleSelf();
        ListSkillDrop.Clear();
    }

    private void Place(SkillShopData skill, Vector3 position)
    {
        // Without a pickup from the pool, this position is skipped silently and nothing is listed.
        if (Pools.Place(GameConst.PoolDefine.InteractableSkillDrop, Transform, position) is not { } pickup)
            return;

        var drop = pickup.Require<InteractableSkillDrop>();
        drop.Init(0, 360, new SkillDropRule { ListSkillDatas = [skill] });
        ListSkillDrop.Add(drop);
    }
}
