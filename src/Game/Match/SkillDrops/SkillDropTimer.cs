namespace Whirran.Match;

/// <summary>One timed drop of bonus skills.</summary>
public sealed class SkillDropTimer(float timerActive)
{
    public bool IsActived { get; set; }

    /// <summary>The seconds of play after which it fires.</summary>
    public float TimerActive => timerActive;
}
