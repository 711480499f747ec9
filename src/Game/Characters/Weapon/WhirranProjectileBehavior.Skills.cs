using static Zorvik.GameConst;

namespace Whirran.Characters;

public sealed partial class WhirranProjectileBehavior
{
    /// <summary>The flame, ice or blast that rides on the whirran.</summary>
    public WhirranDropBehavior? DropBehavior { get; private set; }

    /// <summary>Arms the owner's weapon skills for a throw. Returns whether the whirran may fly back.</summary>
    public bool CheckPassiveSkill_OnThrowWhirran()
    {
        bool mayFlyBack = true;
        if (Owner.Exists())
        {
            foreach (var skill in Owner.Data.ListSkills)
                mayFlyBack &= RunPassiveSkill_OnThrowWhirran(skill);
        }

        return mayFlyBack;
    }

    public bool RunPassiveSkill_OnThrowWhirran(SkillData skillData)
    {
        string? pool = skillData.Skill switch
        {
            SkillBEnum.BonusWhirranTrailFlame => PoolDefine.DropEquip_Flame,
            SkillBEnum.BonusWhirranTrailIce => PoolDefine.DropEquip_Ice,
            SkillBEnum.BonusWhirranExplose => PoolDefine.DropEquip_Explose,
            _ => null,
        };
        if (pool == null)
            return true;

        // Being frozen is stored under the ice skill's own key, so a marker does not prove that an effect is attached.
        if (Owner.MarkOnce(skillData.Skill) || DropBehavior == null)
            AttachDropEffect(pool, skillData);
        else
            DropBehavior.Init(this, skillData);
        return skillData.Skill != SkillBEnum.BonusWhirranExplose;
    }

    private void AttachDropEffect(string pool, SkillData skill)
    {
        var readinessDisplay = DropBehavior?.OnUpdateReadyValue;
        RecycleDropEffect();
        DropBehavior = Pools.Attach(pool, Transform)?.Get<WhirranDropBehavior>();
        if (DropBehavior == null)
            return;

        DropBehavior.Init(this, skill);
        DropBehavior.TimeDelayActiveBonusTrail = 0;
        DropBehavior.OnUpdateReadyValue = readinessDisplay;
    }

    private void RecycleDropEffect()
    {
        DropBehavior?.RecycleSelf();
        DropBehavior = null;
    }
}
