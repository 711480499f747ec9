using static Zorvik.GameConst;

namespace Whirran.Match;

public sealed partial class BotManager
{
    private const float BossWarningDelay = 0.5f;
    private const float BossWarningSeconds = 3;
    private const int BossWeaponLevel = 2;
    private const int BossPointStep = 10;

    private Routine? bossArrival;
    private bool isBossCreating;
    private bool isFirstBossOut;
    private int killRequireSpawnBoss;
    private float timeRequireSpawnBoss;

    public BossCBehavior? BossScript { get; private set; }

    private static RemoteConfig Remote => GameService.Instance.RemoteConfig;

    public void OnPlayerKillBot()
    {
        killRequireSpawnBoss--;
        if (killRequireSpawnBoss <= 0 && !isBossCreating)
            bossArrival = Run(ISpawnBoss());
    }

    /// <summary>Starts the count towards the next boss: at the player's kill, and when the body is removed.</summary>
    public void OnPlayerKillBoss()
    {
        // Quick kills can call the next boss before the last one's body has gone; re-arming then would bring two.
        if (bossArrival is { IsRunning: true })
            return;

        BossScript = null;
        isBossCreating = false;
        killRequireSpawnBoss = Remote.BossReviveKillRequire;
        timeRequireSpawnBoss = Remote.BossReviveTimeRequire;
    }

    public IEnumerator<Wait> ICreateBoss(Vector3 position, BossData bossData)
    {
        var boss = Take<BossCBehavior>(PoolDefine.BossScript, position);
        yield return Wait.For(IRegister(boss, FighterIdentities.ForBoss(bossData)));
        GiveLevel(boss, CurBotProfiler.BossLevel);
        yield return Wait.NextFrame;

        boss.PreAddData(InheritedPoints(), BossWeaponLevel);
        yield return Wait.NextFrame;

        BossScript = boss;
        isFirstBossOut = true;

        // Ready first: getting ready sends a bot wandering, which would undo the one chase that the ranking gives.
        ApplyReadyStatus(boss);
        OnUpdateCharacterRanking();
    }

    // In decimals, because as floats 1.2 x 100 lies just above 120 and would round up a whole step.
    private int InheritedPoints()
    {
        decimal share = (decimal)(Match.isLateGame ? Config.BossLateInheritedPoint : Config.BossEarlyInheritedPoint);
        return (int)Math.Ceiling(share * (PlayerScript?.Data.CurPoint ?? 0) / BossPointStep) * BossPointStep;
    }

    private void CountDownToBoss()
    {
        if (isBossCreating)
            return;

        timeRequireSpawnBoss -= Time.Delta;
        if (timeRequireSpawnBoss > 0)
            return;

        // The mark stays if the boss is turned away, so a long lesson is followed by a match without one.
        isBossCreating = true;
        bossArrival = Run(ISpawnBoss());
    }

    private IEnumerator<Wait> ISpawnBoss()
    {
        if (Match.CurGameState is not (GameState.Playing or GameState.Pausing))
            yield break;

        isBossCreating = true;
        yield return Wait.For(Match.IWaitOutPause());
        yield return Wait.Seconds(BossWarningDelay);
        if (!isInit)
            yield break;

        Match.UIGame.StartBossAppearEffect();
        yield return Wait.Seconds(BossWarningSeconds);
        if (isInit)
            yield return Wait.For(ICreateBoss(FarthestSpawnPoint, Configs.MapConfig.GetMapById(Map.MapID).BossInfo));
    }
}
