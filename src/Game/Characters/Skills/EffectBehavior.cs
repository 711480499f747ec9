namespace Whirran.Characters;

/// <summary>The visible side of a skill, told whose it is when it appears.</summary>
public interface EffectBehavior
{
    void Init(CharacterBehavior owner);
}
