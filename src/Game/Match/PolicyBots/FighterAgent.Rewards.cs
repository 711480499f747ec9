namespace Whirran.Match;

public abstract partial class FighterAgent : ITriggerStay
{
    private const float MeatReward = 5;
    private const float KillReward = 10;
    private const float DeathReward = -10;
    private const float LongAimReward = -1;
    private const int LongestAimSteps = 500;
    private const int ObstacleRewardPerEpisode = -1000;

    // The cosine of 10 degrees, the widest angle to the way that still counts as following it.
    private const float FollowingCosine = 0.98480775f;

    /// <summary>"-0-" for each death and "-1-" for each period's end.</summary>
    public string LogWinLose { get; protected set; } = "";

    public bool isFollowDirection { get; private set; }

    /// <summary>On top of a kill's reward.</summary>
    protected abstract float BountyReward { get; }

    /// <summary>For each step that faces along the way to the bounty, and for each that does not.</summary>
    protected abstract (float Following, float Straying) PathRewards { get; }

    public void OnAgentCollectItem() => AddReward(MeatReward);

    public virtual void OnAgentKill(CharacterBehavior victim) =>
        AddReward(victim == BountyTarget ? KillReward + BountyReward : KillReward);

    public virtual void OnAgentDead()
    {
        AddReward(DeathReward);
        LogWinLose += "-0-";
    }

    /// <summary>A throw earns nothing by itself.</summary>
    public void OnAgentAttack() { }

    /// <summary>Nor does a catch.</summary>
    public void OnAgentCollectWhirran() { }

    public virtual void EndGameTimeout()
    {
        AddReward(Data.CurPoint);
        LogWinLose += "-1-";
    }

    public void OnTriggerStay(Collider other)
    {
        if (isFollowDirection || other.Object.Tag is not (ObstacleTags.Block or ObstacleTags.Lake))
            return;

        // A whole-number division: an episode of more than a thousand steps makes this free.
        AddReward(ObstacleRewardPerEpisode / Settings.MaxSteps);
        if (isDebugCollider)
            Log.Error("Is Touch Wall");
    }

    protected void BindBehavior()
    {
        Behavior.OnMLCollectItem = OnAgentCollectItem;
        Behavior.OnMLKill = OnAgentKill;
        Behavior.OnMLDead = OnAgentDead;
        Behavior.OnMLAttack = OnAgentAttack;
        Behavior.OnMLCollectWhirran = OnAgentCollectWhirran;
        Behavior.OnMLGetBountyTarget = OnAgentGetBountyTarget;
    }

    private void CheckMoveAsSuggestDirection()
    {
        isFollowDirection = false;
        if (!IsBountyTargetAvailable || !isSuccessGetPath)
            return;

        var facing = Data.CurMoveDirection.Normalized;
        isFollowDirection = facing.IsNegligible
            || DirectionSuggest.IsNegligible
            || Vector3.Dot(facing, DirectionSuggest) > FollowingCosine;
        AddReward(isFollowDirection ? PathRewards.Following : PathRewards.Straying);
        if (isFollowDirection && isDebugDirection)
            Log.Error("Follow Path");
    }
}
