namespace Whirran.Match;

/// <summary>A bonus skill lying in the arena.</summary>
public sealed class InteractableSkillDrop : InteractablePickup
{
    public SkillDropRule? Datas { get; private set; }

    /// <inheritdoc cref="InteractablePickup.Drop"/>
    public void Init(float minAngle, float maxAngle, SkillDropRule rule)
    {
        Drop(minAngle, maxAngle);
        Datas = rule;
    }

    protected override void GiveTo(CharacterBehavior fighter) => fighter.GetSkill(this);
}
