namespace Whirran.Match;

/// <summary>A scripted bot that other bots cannot hurt at first, and that hunts a player who takes the lead.</summary>
public sealed class BossCBehavior : BotCBehavior
{
    private const float ProtectedTime = 20;
    private const float ChaseHeadStart = 2;
    private const string BroadBoss = "boss_brakkon";
    private const float BroadRadius = 0.9f;
    private const float UsualRadius = 0.75f;

    private bool isStartTrackingPlayer;
    private bool isChasePending;
    private float TimerBossInvincible;

    public override bool CanBeKilledFrom(CharacterBehavior killer) =>
        base.CanBeKilledFrom(killer) && (killer.isPlayerControl || TimerBossInvincible <= 0);

    public override IEnumerator<Wait> IInit(InitData initData)
    {
        TimerBossInvincible = ProtectedTime;
        isStartTrackingPlayer = isChasePending = false;
        isBoss = true;
        yield return Wait.For(base.IInit(initData));
        _Collider.Radius = initData.IDCharacter == BroadBoss ? BroadRadius : UsualRadius;
    }

    public override void ReactOnPlayerIsTop()
    {
        if (isStartTrackingPlayer)
            return;

        isStartTrackingPlayer = true;

        // Held still, the boss would be sent wandering as it is let go, so it takes up the chase only then.
        if (!isReady)
            isChasePending = true;
        else
            ChasePlayer();
    }

    public override void SetCharacterReady()
    {
        base.SetCharacterReady();
        if (isChasePending)
        {
            isChasePending = false;
            ChasePlayer();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        TimerBossInvincible -= Time.Delta;
    }

    private void ChasePlayer()
    {
        if (Stage.Find<BotManager>()?.PlayerScript is not { } player)
            return;

        ToggleFarthestRange(isUnlimited: true);
        StopScan();
        CancelAim();
        TrackingTarget = player;
        SetUpFollowTarget();
        TimeCommitFollowDecision = ChaseHeadStart;
    }
}
