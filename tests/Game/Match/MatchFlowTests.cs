/*
 * Plays matches in a launched game and reads the outcome from the live objects. A test launches
 * its own game in a using declaration, moves it on with RunFor or RunUntil and then asserts on the
 * match, the bot manager or the fighters. Launch.InMatch begins inside a match, while
 * Launch.AtHome leaves room to change the remote config before StartMatch. The singletons that are
 * read here belong to the running game, so values must be taken before it is disposed.
 */
namespace Whirran.Tests.Game.Match;

public sealed class MatchFlowTests
{
    [Theory, ClassData(typeof(EveryMap))]
    public void A_whole_match_has_fights_a_boss_and_skill_drops_and_no_bot_stays_stuck(string map)
    {
        using var game = Launch.InMatch(seed: 5, map);
        var autopilot = new Autopilot(seed: 5);
        game.ShieldPlayer();
        game.Player.Data.CurHP = 10_000;
        // Keyed by the data object, so that the kills and meat of bots that have since died still
        // count in the sums at the end.
        var lastMoved = new Dictionary<CharacterData, (Vector3 Where, float When)>();
        bool sawBoss = false, sawDrops = false;

        game.RunUntil("the match has ended", () =>
        {
            autopilot.Steer();
            // Both flags are latched at every poll, because the boss and the drops may be gone
            // again by the time the match ends.
            sawBoss |= game.Match.botManager.BossScript != null;
            sawDrops |= SkillDropManager.Instance.ListSkillDrop.Count > 0 || game.Player.Data.IsGetBonus;
            foreach (var bot in game.Fighters.OfType<BotCBehavior>().Where(bot => bot.IsAlive))
            {
                var here = bot.Transform.Position;
                // The anchor moves only when the bot is more than one unit from it, so jitter on
                // the spot doesn't count as movement. A bot anchored at second 20 that is still
                // within one unit of that place at second 28 fails the check below. A bot seen for
                // the first time gets the current time, which makes its difference zero.
                if (!lastMoved.TryGetValue(bot.Data, out var last) || Vector3.Distance(last.Where, here) > 1)
                    lastMoved[bot.Data] = last = (here, Time.Now);
                Assert.True(Time.Now - last.When < 8, $"A bot is stuck at {here} in {bot.CurBotStatus}.");
            }

            return game.Match.CurGameState == GameState.End;
        }, timeoutSeconds: 125);

        Assert.Equal((map, true, true), (EnviromentMap.Instance.MapID, sawBoss, sawDrops));
        Assert.Contains(lastMoved.Keys, bot => bot.KillCount > 0);
        Assert.True(lastMoved.Keys.Sum(bot => bot.MeatCollectCount) >= 5);
        Assert.True(game.Player.Data.KillCount >= 5);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_match()
    {
        // The lists are compared in order and without tolerance, so a change in the order of the
        // fighters breaks this as surely as a change in their paths.
        Assert.Equal(Play(seed: 3), Play(seed: 3));
        Assert.NotEqual(Play(seed: 3), Play(seed: 4));

        static List<Vector3> Play(int seed)
        {
            using var game = Launch.InMatch(seed);
            game.RunFor(12);
            // The positions are copied into a list here, before the game is disposed on return.
            return [.. game.Fighters.Select(fighter => fighter.Transform.Position)];
        }
    }

    [Fact]
    public void A_pause_holds_the_clock_the_fighters_and_the_boss_and_a_death_in_it_is_handled_on_resume()
    {
        using var game = Launch.InMatch(seed: 3);
        Assert.True(game.Match.SetPauseGame(true));
        game.RunFor(1);
        // ToList is needed: a lazy query would read the positions only after the run and compare
        // them with themselves.
        var (clock, places) = (game.Match.TimeGameplay, game.Fighters.Select(Place).ToList());
        // Even fighters that are marked ready in the middle of the pause must stay where they are.
        game.Match.botManager.SetAllCharactersToggleReady(true);
        game.RunFor(30);
        Assert.Equal(clock, game.Match.TimeGameplay);
        Assert.Equal(places, game.Fighters.Select(Place));

        // The death happens while the game is still paused. The resume is granted, but the next
        // pause is refused, and the match must then reach its end with the time scale back at 1.
        game.Player.SetDead();
        Assert.True(game.Match.SetPauseGame(false));
        Assert.False(game.Match.SetPauseGame(true));
        game.RunUntil("the match has ended", () => game.Match.CurGameState == GameState.End);
        Assert.Equal(1, Time.Scale);

        static Vector3 Place(CharacterBehavior fighter) => fighter.Transform.Position;
    }

    [Fact]
    public void A_boss_that_falls_due_in_a_pause_comes_afterwards_and_only_the_player_can_hurt_it_at_first()
    {
        using var game = Launch.InMatch(bots: 0);
        game.Match.SetPauseGame(true);
        game.RunFor(30);
        game.Match.SetPauseGame(false);
        game.RunUntil("the boss is here", () => game.Match.botManager.BossScript != null, timeoutSeconds: 5);

        var boss = game.Match.botManager.BossScript!;
        // Any fighter other than the player will do for the comparison; it is added only once the
        // boss exists.
        var bot = game.AddTarget(Vector3.Zero);
        Assert.Equal((true, false), (boss.CanBeKilledFrom(game.Player), boss.CanBeKilledFrom(bot)));
    }

    [Fact]
    public void The_end_is_final_when_the_clock_runs_out_during_a_death()
    {
        using var game = Launch.AtHome();
        // Puts the boss off beyond the length of any match, so that only the clock and the death
        // compete for the end.
        GameService.Instance.RemoteConfig.BossSpawnTimeRequire = float.MaxValue;
        game.StartMatch(bots: 0);
        // Read after the match has started, so the difference below is what the end alone adds.
        int played = UserDataService.Instance.UserPlayedCount;
        game.RunUntil("the last second", () => game.Match.TimeGameplay < 1, timeoutSeconds: 125);
        // Less than a second is left, so the clock runs out while the death is still being
        // handled.
        game.Player.SetDead();

        game.RunUntil("the match has ended", () => game.Match.CurGameState == GameState.End);
        // Gives a late revive offer or a second end time to show itself; a match ended twice would
        // count two games played.
        game.RunFor(15);
        Assert.False(game.Match.SetPauseGame(false));
        Assert.False(game.IsShown(GUIName.GUI_ReviveHandler));
        Assert.Equal((played + 1, 1), (UserDataService.Instance.UserPlayedCount, Time.Scale));
    }

    [Fact]
    public void Sharp_bots_beat_harmless_ones()
    {
        using var game = Sparring.Start("world_03");
        game.Player.SetCharacterUnready();
        game.Player._Collider.Enabled = false;
        var levels = GameConfigManager.Instance.BotLevelConfig;
        // Bots at even places get the first level and those at odd places the second; kills uses
        // the same parity.
        int[] rivals = [1, 8];
        int[] kills = [0, 0];

        for (int round = 0; round < 6; round++)
        {
            var bots = EnviromentMap.Instance.GetRandomSpawnPosFromIndex(9).ConvertAll(place => game.AddTarget(place));
            foreach (var (i, bot) in bots.Index())
            {
                bot.InitBotLevel(levels.GetBotLevelByID(rivals[i % 2]));
                bot.SetCharacterReady();
            }

            // Gathered before the fight, so that the kills are read from the records with which
            // the round began.
            var records = bots.ConvertAll(bot => bot.Data);
            game.RunFor(40);
            foreach (var (i, record) in records.Index())
                kills[i % 2] += record.KillCount;
            // Survivors must go before the next round, or they would fight on among its bots.
            bots.ForEach(game.Match.botManager.CleanUpBehavior);
        }

        // The ratio alone would hold at 0 to 0, so a minimum is asked for too: 7 to 21 passes,
        // while 0 to 20 does not.
        Assert.True(kills[1] >= 3 * kills[0] && kills[1] > 20, $"Kills were {kills[0]} to {kills[1]}.");
    }
}
