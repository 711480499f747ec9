using static Zorvik.GameConst;

namespace Whirran.Characters;

// The fighter's list of skills, and the effects that they leave running.
public partial class CharacterBehavior
{
    /// <summary>The length of an entry that only records that a skill has been applied in this life.</summary>
    private const float MarkerDuration = 999;

    // No effect that is meant to end with a life is longer than this.
    private const float LifelongDuration = 1000;

    public readonly OrderedDictionary<SkillBEnum, SkillEffectBehavior> ListSkillEffect = [];

    private SceneObject? SkillEffect_ShieldDurationGo;

    public virtual bool CanBeKilledFrom(CharacterBehavior killer) =>
        !IsEffectRunning(SkillBEnum.Barrier)
        && !IsEffectRunning(SkillBEnum.PlayerReviveWithShield)
        && !IsEffectRunning(SkillBEnum.BonusShieldIntervalTime);

    /// <summary>Takes the place of a skill of the same kind. Nothing is applied until the skill's next event.</summary>
    public void AddSkill(SkillData skill)
    {
        int index = IndexOfSkill(skill.Skill);
        if (index >= 0)
            Data.ListSkills[index] = skill;
        else
            Data.ListSkills.Add(skill);
    }

    public void RemoveSkill(SkillBEnum kind)
    {
        if (IndexOfSkill(kind) is >= 0 and var index)
            Data.ListSkills.RemoveAt(index);
    }

    /// <summary>Takes the drop's first skill that the fighter does not have yet.</summary>
    public virtual void GetSkill(InteractableSkillDrop skillDrop)
    {
        if (skillDrop.Datas?.ListSkillDatas.Find(row => IndexOfSkill(row.SkillInfo.Skill) < 0) is { } offer)
            AddBonusSkill(offer.SkillInfo, offer.ID);
    }

    public virtual void AddBonusSkill(SkillData skill, string id)
    {
        Data.ListSkills.Add(skill);
        CRenderer.ActiveCollectSkill(id);
        GetBonusSkill();
        CheckPassiveSkill_AddSkillBonus();
    }

    public virtual void GetBonusSkill() => Data.IsGetBonus = true;

    /// <summary>Ages every effect and ends those whose time is up.</summary>
    public void CheckSkillEffect(float deltaTime)
    {
        for (int i = 0; i < ListSkillEffect.Count; i++)
        {
            var effect = ListSkillEffect.GetAt(i).Value;
            effect.SkillDuration -= deltaTime;
            if (effect.SkillDuration > 0)
                continue;

            effect.EndDuration?.Invoke();
            ListSkillEffect.RemoveAt(i--);
        }
    }

    public void CleanSkillEffect() => CheckSkillEffect(LifelongDuration);

    /// <summary>
    /// Starts an effect, or only winds its timer back when it is already running. Returns whether it is new, in which
    /// case the caller applies what <paramref name="end"/> will undo.
    /// </summary>
    public bool StartOrExtendEffect(SkillBEnum kind, float duration, Action? end = null)
    {
        if (ListSkillEffect.TryGetValue(kind, out var running))
        {
            running.SkillDuration = duration;
            return false;
        }

        ListSkillEffect.Add(kind, new SkillEffectBehavior { SkillDuration = duration, EndDuration = end });
        return true;
    }

    /// <summary>Returns whether this is the first time in this life that the kind has been marked.</summary>
    public bool MarkOnce(SkillBEnum kind, float duration = MarkerDuration) =>
        !ListSkillEffect.ContainsKey(kind) && StartOrExtendEffect(kind, duration);

    public virtual void CreateShieldDurationGo()
    {
        RecycleShieldDurationGo();
        SkillEffect_ShieldDurationGo = Pools.Attach(PoolDefine.SkillEffect_ShieldDuration, Transform);
        SkillEffect_ShieldDurationGo?.Get<EffectBehavior>()?.Init(this);
    }

    public virtual void RecycleShieldDurationGo()
    {
        if (SkillEffect_ShieldDurationGo != null)
            Pools.Return(SkillEffect_ShieldDurationGo);
        SkillEffect_ShieldDurationGo = null;
    }

    private bool IsEffectRunning(SkillBEnum kind) =>
        ListSkillEffect.TryGetValue(kind, out var effect) && effect.SkillDuration > 0;

    private int IndexOfSkill(SkillBEnum kind) => Data.ListSkills.FindIndex(skill => skill.Skill == kind);
}
