/*
 * Spreads one event over the fighter's skills. A check passes its run operation to ForEachSkill,
 * which calls it for the entries of Data.ListSkills in order; the run operation then picks the
 * kinds it answers to. Two checks return an answer instead: CheckPassiveSkill_GetHit asks about
 * the entries in ListSkillEffect, and CheckPassiveSkill_IsFlyBack about the skills themselves.
 */
namespace Whirran.Characters;

// The moments at which skills act. Each check hands every skill of the fighter to the matching run operation.
public partial class CharacterBehavior
{
    public virtual void CheckPassiveSkill_AddSkillBonus() => ForEachSkill(RunPassiveSkill_AddSKillBonus);

    public virtual void CheckPassiveSkill_CollectedMeat() => ForEachSkill(RunPassiveSkill_CollectedSkill);

    public virtual void CheckPassiveSkill_CollectedWhirran() => ForEachSkill(RunPassiveSkill_CollectedWhirran);

    public virtual void CheckPassiveSkill_KillOtherCharacter(CharacterData victim) =>
        ForEachSkill(skill => RunPassiveSkill_KillOtherCharacter(skill, victim));

    public virtual void CheckPassiveSKill_ReleaseMove() =>
        ForEachSkill(this, static (fighter, skill) => fighter.RunPassiveSkill_ReleaseMove(skill));

    public virtual void CheckPassiveSkill_StartGame() => ForEachSkill(RunPassiveSkill_StartGame);

    public virtual void CheckPassiveSkill_Revive() => ForEachSkill(RunPassiveSkill_Revive);

    public virtual void CheckPassiveSkill_OutOfGrass() => ForEachSkill(RunPassiveSkill_OutOfGrass);

    public virtual void CheckPassiveSkill_OnDash() => ForEachSkill(RunPassiveSkill_OnDash);

    public virtual void CheckPassiveSkill_OnAim(bool holding) => ForEachSkill(
        (Fighter: this, Holding: holding),
        static (aim, skill) => aim.Fighter.RunPassiveSkill_OnAim(skill, aim.Holding));

    public virtual void CheckPassiveSkill_OnWhirranDropped() => ForEachSkill(RunPassiveSkill_OnWhirranDropped);

    public virtual bool CheckPassiveSkill_GetHit() =>
        Data.ListSkills.Count == 0 || ListSkillEffect.Keys.All(IsSkillAvoidDamage);

    /// <summary>
    /// One skill that answers false decides it; a fighter without skills gets true.
    /// </summary>
    public virtual bool CheckPassiveSkill_IsFlyBack() => Data.ListSkills.TrueForAll(RunPassiveSkill_IsFlyBack);

    /// <summary>
    /// The delegate itself travels as the state, so both forms share one loop.
    /// </summary>
    private void ForEachSkill(Action<SkillData> run) => ForEachSkill(run, static (action, skill) => action(skill));

    // The form for events that come every frame: it allocates nothing.
    private void ForEachSkill<T>(T state, Action<T, SkillData> run)
    {
        var skills = Data.ListSkills;
        // An index is used because a foreach would throw once a skill changes the list. If A
        // removes itself from A, B, C, B moves to position 0; stepping back makes the next turn
        // run B instead of skipping to C. If the last skill removes itself, the loop just ends.
        for (int i = 0; i < skills.Count; i++)
        {
            var skill = skills[i];
            run(state, skill);

            // The tutorial takes its marker skills away from inside their own events.
            if (i < skills.Count && skills[i] != skill)
                i--;
        }
    }
}
