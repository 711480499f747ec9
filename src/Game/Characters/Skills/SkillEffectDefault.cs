namespace Whirran.Characters;

/// <summary>A visible effect that only needs to know its fighter.</summary>
public class SkillEffectDefault : Component, EffectBehavior
{
    public CharacterBehavior? Owner { get; private set; }

    public virtual void Init(CharacterBehavior owner) => Owner = owner;
}
