/*
 * Checks when a boss arrives, whom it chases and what is left of it once it is gone. A test sets
 * the player's points before calling the boss, because the boss's own points, and with them its
 * rank and first move, follow from those. Where points are altered by hand afterwards, the test
 * calls OnUpdateCharacterRanking itself to make the boss react.
 */
namespace Whirran.Tests.Game.Match;

public sealed class BossTests : IDisposable
{
    private readonly LaunchedGame game = Sparring.Start();

    public BossTests()
    {
        // Out of harm's way, so that the boss can be watched in peace.
        game.ShieldPlayer();
        var remote = GameService.Instance.RemoteConfig;
        (remote.BossReviveKillRequire, remote.BossReviveTimeRequire) = (1, 1);
    }

    private BotManager Bots => game.Match.botManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_starts_ahead_and_lets_go_of_its_aim_to_chase_a_player_who_takes_the_lead()
    {
        game.Player.Data.CurPoint = 100;
        var boss = CallBoss();
        // The player's 100 points give the boss 120 and rank 0, which is first place.
        Assert.Equal((120, 2, 0), (boss.Data.CurPoint, boss.Weapon.Whirran!.CurWeaponLevel, boss.Data.CurRank));
        boss.OnPressAimInput();
        Assert.True(boss.Data.isLockDash);

        // Drawing level at 120 is enough to take the lead and draw the boss into a chase.
        game.Player.Data.CurPoint = 120;
        Bots.OnUpdateCharacterRanking();

        Assert.Equal((BotStatus.FollowTarget, game.Player), (boss.CurBotStatus, boss.TrackingTarget));
        // The chase must also drop the aim begun above, including the dash lock that came with it.
        Assert.Equal((false, false), (boss.isStartAim, boss.Data.isLockDash));
    }

    [Fact]
    public void A_boss_that_arrives_behind_the_player_chases_at_once_and_only_once()
    {
        // At half of the player's 100 points the boss arrives in second place.
        GameConfigManager.Instance.GamePlayConfig.BossEarlyInheritedPoint = 0.5f;
        game.Player.Data.CurPoint = 100;
        var boss = CallBoss();
        Assert.Equal((1, 0), (boss.Data.CurRank, game.Player.Data.CurRank));
        Assert.Equal((BotStatus.FollowTarget, game.Player), (boss.CurBotStatus, boss.TrackingTarget));

        // The player still leads, yet a new ranking must not start the chase a second time.
        boss.SetRemoveFollowTarget();
        Bots.OnUpdateCharacterRanking();
        Assert.Equal(BotStatus.RandomDestination, boss.CurBotStatus);
    }

    // The fighters are held still for a video, or by a pause begun during the warning.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_that_arrives_while_the_fighters_are_held_still_chases_once_they_are_let_go(bool isPause)
    {
        GameConfigManager.Instance.GamePlayConfig.BossEarlyInheritedPoint = 0.5f;
        game.Player.Data.CurPoint = 100;
        // CallBoss would wait too long here: the hold has to begin between the announcement and
        // the arrival.
        Bots.OnPlayerKillBoss();
        game.RunUntil("the boss is announced", () => game.Match.UIGame.BossComming.Object.IsActive);
        Hold(true);
        game.RunUntil("the boss is here", () => Bots.BossScript != null);
        var boss = Bots.BossScript!;
        Assert.Equal((false, 0), (boss.isReady, game.Player.Data.CurRank));

        Hold(false);
        // No frame runs between the release and this check, so letting go must itself start the
        // chase.
        Assert.Equal((BotStatus.FollowTarget, game.Player), (boss.CurBotStatus, boss.TrackingTarget));
        game.RunFor(1);
        Assert.Equal(BotStatus.FollowTarget, boss.CurBotStatus);

        // Once the chase has been given up, another hold and release must not bring it back.
        boss.SetRemoveFollowTarget();
        Bots.OnUpdateCharacterRanking();
        Hold(true);
        Hold(false);
        Assert.Equal(BotStatus.RandomDestination, boss.CurBotStatus);

        void Hold(bool isHeld)
        {
            // A pause can be refused, so its answer is checked; the other way sets the fighters'
            // readiness directly, hence the negation.
            if (isPause)
                Assert.True(game.Match.SetPauseGame(isHeld));
            else
                Bots.SetAllCharactersToggleReady(!isHeld);
        }
    }

    /// <summary>
    /// The pause starts one step after the death, with the body still fresh. The cases differ in
    /// whether game time is run during it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void The_body_of_one_boss_never_calls_a_second_beside_the_next(float pauseSeconds)
    {
        var first = CallBoss();
        first.SetDead();
        Bots.OnPlayerKillBoss();
        Bots.OnPlayerKillBot();
        game.Step();
        game.Match.SetPauseGame(true);
        game.RunFor(pauseSeconds);
        game.Match.SetPauseGame(false);
        game.RunFor(12);

        Assert.Single(game.Fighters.OfType<BossCBehavior>());
    }

    [Fact]
    public void Recycled_in_mid_scan_it_looks_for_enemies_again_in_its_next_life()
    {
        // Behind the boss, the player is not chased, so the boss wanders and looks about.
        game.Player.Data.CurPoint = 10;
        var boss = CallBoss();
        boss.TeleportCharacterPosition(Vector3.Right * 6, isCleanFootprint: true);
        game.RunUntil("the boss looks about", () => boss.IsInScanCharacterMode);
        Bots.RecycleBot(boss);

        // Proves that the pool handed out the same object; with a new one, the cleared scan flag
        // would mean nothing.
        Assert.Same(boss, CallBoss());
        Assert.False(boss.IsInScanCharacterMode);
        game.RunUntil("the boss looks about again", () => boss.IsInScanCharacterMode);
    }

    /// <summary>
    /// The wait ends at once while an earlier boss is still set, so that one must be gone before a
    /// new call.
    /// </summary>
    private BossCBehavior CallBoss()
    {
        Bots.OnPlayerKillBoss();
        game.RunUntil("the boss is here", () => Bots.BossScript != null);
        return Bots.BossScript!;
    }
}
