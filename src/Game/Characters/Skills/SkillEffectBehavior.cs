namespace Whirran.Characters;

/// <summary>One running effect of a skill, or a marker that the skill has been applied.</summary>
public sealed class SkillEffectBehavior
{
    /// <summary>Seconds left.</summary>
    public float SkillDuration;

    /// <summary>Whatever the effect has to remember to undo itself.</summary>
    public List<float>? SkillCacheDatas;

    /// <summary>Runs when the time is up. It must not start or end other effects.</summary>
    public Action? EndDuration;
}
