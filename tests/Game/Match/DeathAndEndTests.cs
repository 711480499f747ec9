/*
 * Checks how a match ends, how a fallen player is revived, and what happens when the two overlap.
 * Each test launches a game of its own, from home, in a match, as a first-time player or through
 * Sparring, and disposes of it at the end. Those about the paid revive go through
 * FallAndBeOfferedARevive and click REVIVE; the tests then set points, timers or the end of the
 * match at the moment they are about.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.Match;

public sealed class DeathAndEndTests
{
    /// <summary>
    /// With 0 points the rival leaves first place to the player, while with 10 it takes it, so the
    /// same bell gives a win or a loss.
    /// </summary>
    [Theory]
    [InlineData(0, "Game_Win_1st", "level_complete")]
    [InlineData(10, "Game_Win_Time_Out", "level_fail")]
    public void At_the_bell_only_first_place_wins_and_the_match_is_reported_once(
        int rivalPoints, string result, string level)
    {
        using var game = Launch.InMatch(bots: 0);
        var remote = GameService.Instance.RemoteConfig;
        // Both limits are set far above the others used here, to keep a boss and an ad out of the
        // match.
        remote.BossReviveTimeRequire = remote.AdsFirstShow = 1000;
        game.Match.botManager.OnPlayerKillBoss();
        var rival = game.AddTarget(Vector3.Zero);
        rival.Data.CurPoint = rivalPoints;
        game.Match.botManager.OnUpdateCharacterRanking();

        game.RunUntil("the match has ended", () => game.Match.CurGameState == GameState.End, timeoutSeconds: 125);
        Assert.Equal(rivalPoints == 0, rival.IsDead);
        // A second end must add nothing: the list below is compared whole, so a repeated result
        // would fail it.
        game.Match.SetEndgame(false);
        game.RunUntil("the results are up", () => game.IsShown(GUIName.GUI_EndGameV2Handler), timeoutSeconds: 60);

        var sent = game.Events.Where(name => name.StartsWith("Game_", StringComparison.Ordinal) || name == level);
        Assert.Equal(
            ["Game_Play", "Game_Play_15s", "Game_Play_30s", "Game_Play_45s", "Game_Play_60s", result, level], sent);
    }

    [Fact]
    public void A_death_while_the_match_is_starting_is_handled_once_it_is_in_play()
    {
        using var game = Launch.AtHome();
        GameService.Instance.PlayGame("Player");
        game.RunUntil(
            "the match is starting", () => Stage.Find<GameplayBManager>()?.CurGameState is GameState.ReadyToPlay);
        // A pause is refused in this state, before the fighters are in play.
        Assert.False(game.Match.SetPauseGame(true));

        game.Player.SetDead();
        game.RunUntil("the match has ended", () => game.Match.CurGameState == GameState.End, timeoutSeconds: 6);
    }

    [Fact]
    public void A_revive_adds_time_clears_the_ground_and_ranks_the_player_anew_while_fighters_come_and_go()
    {
        using var game = Sparring.Start();
        var bots = game.Match.botManager;
        // A rival on every spawn point means that wherever the player comes back, there is ground
        // to clear.
        var rivals = EnviromentMap.Instance.ListPosSpawn.ConvertAll(point => game.AddTarget(point.Position));
        bots.OnUpdateCharacterRanking();
        FallAndBeOfferedARevive(game);
        // Given after the fall, so the ranking has to take in points that changed while the player
        // was down.
        rivals[0].Data.CurPoint = 100;
        bots.OnUpdateCharacterRanking();
        float timeLeft = game.Match.TimeGameplay;

        game.Click("REVIVE");
        game.RunUntil("the player is back", () => game.Player.IsAlive, timeoutSeconds: 60);
        Assert.False(bots.CheckPlayerWin());
        // One fighter leaves and another joins between the revive and the return to play, when the
        // set of fighters could be assumed fixed.
        bots.RecycleBot(rivals[^1]);
        var newcomer = game.AddTarget(Vector3.Zero);
        game.RunUntil("play has resumed", () => game.Match.CurGameState == GameState.Playing);

        // The revive adds 10 to the clock; the tolerance of 0.5 covers what runs off before the
        // check.
        Assert.Equal(timeLeft + 10, game.Match.TimeGameplay, 0.5f);
        // The newcomer is left out because it was placed after the ground had been cleared.
        Assert.All(game.Fighters.Except([game.Player, newcomer]), bot =>
            Assert.True(Vector3.Distance(bot.Transform.Position, game.Player.Transform.Position) > 19));
    }

    [Fact]
    public void The_free_revive_ends_the_lesson_and_starts_the_real_match()
    {
        using var game = Launch.FirstTime();
        game.ClickWhenReady("Next");
        game.RunUntil("the player may move", () => game.Match.botManager.PlayerScript is { isReady: true });
        // Both calls must give false: a true from the first skips the second and already fails the
        // check.
        Assert.False(game.Match.SetPauseGame(true) || game.Match.SetPauseGame(false));
        game.Player.SetDead();

        game.ClickWhenReady("FREE REVIVE");
        game.RunUntil("the match is starting", () => game.Match.CurGameState == GameState.ReadyToPlay);
        game.RunUntil("the clock runs", () => game.Match.CurGameState == GameState.Playing);

        Assert.True(GameService.Instance.IsFinishTutorial && game.Player.IsAlive);
        // Besides the player, the real match holds one fighter more than maxBot.
        Assert.Equal(game.Match.botManager.maxBot + 1, game.Fighters.Count(fighter => !fighter.isPlayerControl));
    }

    [Fact]
    public void A_reward_that_comes_after_the_end_revives_nobody_and_the_match_counts_once()
    {
        using var game = Sparring.Start();
        int played = UserDataService.Instance.UserPlayedCount;
        FallAndBeOfferedARevive(game);
        game.Click("REVIVE");
        game.RunUntil("the video plays", () => LocalAds.Current.Showing != null);

        // Ends the match while the video is still showing, so the reward arrives when there is no
        // play to return to.
        game.Match.SetEndgame(true);
        game.RunUntil("the video is over", () => LocalAds.Current.Showing == null, timeoutSeconds: 60);
        // A few more frames, in which a late revive would show.
        game.Step(5);

        Assert.Equal((GameState.End, true), (game.Match.CurGameState, game.Player.IsDead));
        Assert.Equal(played + 1, UserDataService.Instance.UserPlayedCount);
    }

    [Fact]
    public void Leaving_in_slow_motion_with_a_boss_on_its_way_leaves_nothing_behind_for_the_next_match()
    {
        using var game = Launch.InMatch(bots: 0);
        var bots = game.Match.botManager;
        // Reports as many kills as a boss requires, so that one is on its way when the match is
        // left.
        for (int i = 0; i < GameService.Instance.RemoteConfig.BossSpawnKillRequire; i++)
            bots.OnPlayerKillBot();
        game.Player.OnAttack(Vector3.Right, 1);
        game.Player.SetDead();
        // Starts creating five fighters and leaves after three steps, with that work possibly
        // still under way.
        bots.Run(bots.IPreCreateCharacter(5, includePlayer: false));
        game.Step(3);

        game.Match.ClearAllPool();
        Assert.Equal(1, Time.Scale);
        // Gives any routine that outlived the clearing time to put a fighter under the root, which
        // must stay empty.
        game.RunFor(6);
        Assert.Empty(game.Match.CharacterRoot.Children);

        GameService.Instance.Home();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        game.StartMatch();
        // A throw that flies shows that the next match starts with working time and pools.
        game.Throw(heading: 0, charge: 0.3f);
        Assert.True(game.Whirran.IsFlying);
    }

    [Fact]
    public void A_boss_that_falls_due_behind_the_revive_popup_comes_after_the_revive()
    {
        using var game = Sparring.Start();
        var bots = game.Match.botManager;
        FallAndBeOfferedARevive(game);
        // Set once the popup is up, so the boss falls due at once while the player is still down.
        GameService.Instance.RemoteConfig.BossReviveTimeRequire = 0;
        bots.OnPlayerKillBoss();
        game.Step(2);

        game.Click("REVIVE");
        game.RunUntil("the player is back", () => game.Player.IsAlive, timeoutSeconds: 60);
        // Checked as soon as the player lives again: the boss must have waited, and then has five
        // seconds to appear.
        Assert.Null(bots.BossScript);
        game.RunUntil("the boss is here", () => bots.BossScript != null, timeoutSeconds: 5);
    }

    private static void FallAndBeOfferedARevive(LaunchedGame game)
    {
        // Must be 0 before the death, so that a match that has barely begun can offer a revive.
        GameConfigManager.Instance.GamePlayConfig.TimeplayToRevive = 0;
        game.Player.SetDead();
        // Waits until the button can be clicked, so callers may click it straight away.
        game.RunUntil("a revive is offered", () => game.CanClick("REVIVE"));
    }
}
