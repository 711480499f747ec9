/*
 * Decides what a skill does when its event comes. Lasting bonuses change DefaultInfo or Data once,
 * guarded by MarkOnce. Timed ones go through StartOrExtendEffect with a callback that undoes them,
 * and their state sits in ListSkillEffect under the skill's kind. Tutorial kinds only pass the
 * event on to the tutorial manager.
 */
namespace Whirran.Characters;

// What each kind of skill does at each moment. A run operation ignores the kinds that it does not name.
public partial class CharacterBehavior
{
    private const float SpawnShieldTime = 1;
    private const float ImmunityDuration = 10000;

    private static TutorialManager Tutorial => GameplayBManager.Instance.Tutorial;

    /// <summary>
    /// The changes to DefaultInfo need no undoing: IInit clones it from the configuration for each
    /// life and runs this afterwards. A guard is evaluated only once its kind has matched, so other
    /// skills leave no mark.
    /// </summary>
    public virtual void RunPassiveSkill_StartGame(SkillData skill)
    {
        switch (skill.Skill)
        {
            case SkillBEnum.AimMaster when MarkOnce(skill.Skill):
                DefaultInfo.WhirranFlyTime += skill.Value(0);
                break;
            case SkillBEnum.DashMaster when MarkOnce(skill.Skill):
                DefaultInfo.DashSpeed += skill.Value(0);
                break;
            case SkillBEnum.Runner when MarkOnce(skill.Skill):
                DefaultInfo.MoveSpeed += skill.Value(0);
                break;
            case SkillBEnum.TakeBonusSooner when MarkOnce(skill.Skill):
                GetBonusSkill();
                break;
            case SkillBEnum.PlayerReviveWithShield:
                StartOrExtendEffect(skill.Skill, SpawnShieldTime);
                break;
            case SkillBEnum.EnviromentImmuToDamage:
                StartOrExtendEffect(skill.Skill, ImmunityDuration);
                break;
        }
    }

    public virtual void RunPassiveSkill_AddSKillBonus(SkillData skill)
    {
        switch (skill.Skill)
        {
            case SkillBEnum.BonusTotalSpeed when MarkOnce(skill.Skill, LifelongDuration):
                Data.MoveSpeedPlus += skill.Value(0);
                break;
            // OnDash multiplies the cooldown by 1 minus this sum, so a reduction of 0.2 turns a
            // cooldown of 5 into 4.
            case SkillBEnum.BonusTotalRushCooldown when MarkOnce(skill.Skill, LifelongDuration):
                Data.DashCooldownReduce += skill.Value(0);
                break;
            case SkillBEnum.BonusWhirranTrailFlame or SkillBEnum.BonusWhirranTrailIce or SkillBEnum.BonusWhirranExplose:
                Weapon.Whirran?.CheckPassiveSkill_OnThrowWhirran();
                break;
        }
    }

    public virtual void RunPassiveSkill_KillOtherCharacter(SkillData skill, CharacterData victim)
    {
        switch (skill.Skill)
        {
            case SkillBEnum.TutorialKillBot:
                Tutorial.OnPlayerKillBot(victim);
                break;
            case SkillBEnum.Rally:
                StartSpeedBonus(skill);
                break;
            case SkillBEnum.Barrier when !ListSkillEffect.ContainsKey(SkillBEnum.Barrier)
                && !ListSkillEffect.ContainsKey(SkillBEnum.BarrierCooldown):
                StartShield(skill);
                // The cooldown is an effect of its own and starts together with the shield. With
                // values 3 and 10, the shield ends after 3 and a kill can raise it again only
                // after 10; kills in between do not extend it.
                StartOrExtendEffect(SkillBEnum.BarrierCooldown, skill.Value(1));
                break;
        }
    }

    /// <summary>
    /// Runs when meat is collected, called by CheckPassiveSkill_CollectedMeat.
    /// </summary>
    public virtual void RunPassiveSkill_CollectedSkill(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.TutorialCollectMeat)
            Tutorial.OnPlayerCollectedMeat();
    }

    public virtual void RunPassiveSkill_CollectedWhirran(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.TutorialCollectWhirran)
            Tutorial.OnPlayerCollectWhirran();
    }

    public virtual void RunPassiveSkill_ReleaseMove(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.TutorialReleaseMove)
            Tutorial.OnPlayerReleaseMove();
    }

    /// <summary>
    /// The same kind also acts at the start of a match, but there for the fixed SpawnShieldTime;
    /// here the length comes from the skill.
    /// </summary>
    public virtual void RunPassiveSkill_Revive(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.PlayerReviveWithShield)
            StartShield(skill);
    }

    public virtual void RunPassiveSkill_OutOfGrass(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.Warfare)
            StartSpeedBonus(skill);
    }

    public virtual void RunPassiveSkill_OnDash(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.BonusSpeedAfterDash)
            StartSpeedBonus(skill);
    }

    public virtual void RunPassiveSkill_OnAim(SkillData skill, bool holding)
    {
        if (skill.Skill != SkillBEnum.SwiftMove)
            return;

        // Holding may call this again and again as the slowdown grows. Letting go only marks the
        // effect as run out, and leaves it to EndDuration to take the bonus back.
        if (holding)
            CancelAimSlowdown();
        else if (ListSkillEffect.TryGetValue(SkillBEnum.SwiftMove, out var effect))
            effect.SkillDuration = -1;
    }

    public virtual void RunPassiveSkill_OnWhirranDropped(SkillData skill)
    {
        if (skill.Skill == SkillBEnum.TeleBackWhirran)
            Weapon.CollectProjectile();
    }

    /// <summary>
    /// False for the one kind that fetches the whirran back when it drops, which makes
    /// CheckPassiveSkill_IsFlyBack false for the whole fighter.
    /// </summary>
    public virtual bool RunPassiveSkill_IsFlyBack(SkillData skill) => skill.Skill != SkillBEnum.TeleBackWhirran;

    public virtual bool IsSkillAvoidDamage(SkillBEnum kind) => true;

    /// <summary>
    /// Here value 0 is the duration and value 1 the bonus, unlike the lasting bonuses, where value
    /// 0 is the amount.
    /// </summary>
    private void StartSpeedBonus(SkillData skill)
    {
        float bonus = skill.Value(1);
        // The speed is added only when the call returns true, to match the single subtraction in
        // the callback; adding it on an extension too would leave some behind. The callback holds
        // the local bonus, so it takes away exactly what was added.
        if (StartOrExtendEffect(skill.Skill, skill.Value(0), () => Data.MoveSpeedPlus -= bonus))
            Data.MoveSpeedPlus += bonus;
    }

    private void StartShield(SkillData skill)
    {
        if (StartOrExtendEffect(skill.Skill, skill.Value(0), EndShield))
            CreateShieldDurationGo();
    }

    private void EndShield()
    {
        // Both kinds of shield share one bubble, which stays until the last of them has run out.
        if (!IsEffectRunning(SkillBEnum.Barrier) && !IsEffectRunning(SkillBEnum.PlayerReviveWithShield))
            RecycleShieldDurationGo();
    }

    /// <summary>Gives back, as a bonus, exactly the speed that aiming has taken so far.</summary>
    private void CancelAimSlowdown()
    {
        if (!ListSkillEffect.TryGetValue(SkillBEnum.SwiftMove, out var effect))
        {
            // The share of speed already made up for; 1 means that nothing has been taken yet. It
            // is kept with the effect so that later calls and EndDuration read the same value.
            List<float> compensated = [1];
            ListSkillEffect[SkillBEnum.SwiftMove] = effect = new SkillEffectBehavior
            {
                SkillCacheDatas = compensated,
                EndDuration = () => Data.MoveSpeedPlus -= 1 - compensated[0],
            };
        }

        // Set on each call, because letting go may have put it at -1 before the player aims again.
        effect.SkillDuration = LifelongDuration;
        // Adds only the change since the last call, so the old share must be read before it is
        // overwritten. As the percentage falls from 1 to 0.8 and then 0.5, this adds 0.2 and 0.3;
        // EndDuration later subtracts 1 - 0.5 = 0.5, the same total.
        Data.MoveSpeedPlus += effect.SkillCacheDatas![0] - Data.MoveSpeedPercent;
        effect.SkillCacheDatas[0] = Data.MoveSpeedPercent;
    }
}
