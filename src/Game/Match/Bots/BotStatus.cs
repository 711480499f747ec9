namespace Whirran.Match;

/// <summary>What a scripted bot is busy with.</summary>
public enum BotStatus
{
    RandomDestination,
    FollowTarget,
    AimTarget,
    Situation_DodgeAim,
}
