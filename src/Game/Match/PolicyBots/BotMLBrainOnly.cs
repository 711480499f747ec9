namespace Whirran.Match;

/// <summary>The agent of a policy bot in a match. It keeps its rewards, but nothing learns from them.</summary>
public sealed class BotMLBrainOnly : FighterAgent
{
    private const float PathRewardPerEpisode = 10;

    protected override float SecondsLeft => Behavior.TimerGameplay;

    protected override float SmoothTime => 0.2f;

    protected override float BountyReward => 50;

    protected override (float Following, float Straying) PathRewards =>
        (PathRewardPerEpisode / Settings.MaxSteps, -PathRewardPerEpisode / Settings.MaxSteps);

    protected override CharacterBehavior? TrainingBounty() => BountyTarget;

    protected override void OnWake()
    {
        base.OnWake();
        BindBehavior();
    }
}
