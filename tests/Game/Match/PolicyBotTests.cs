/*
 * Checks the bots that are driven by a trained policy, and what a match does when the model can't
 * be loaded. The first two tests set the player's level at home, start a match and add one policy
 * bot far from the player through the manager's coroutine. They then watch whom it targets or
 * kills. The last test starts the content with a path to a missing model instead.
 */
using Whirran.Content;

namespace Whirran.Tests.Game.Match;

public sealed class PolicyBotTests
{
    [Fact]
    public void In_a_match_a_policy_bot_hunts_the_player_down_from_afar()
    {
        using var game = Launch.AtHome();
        GameService.Instance.RemoteConfig.BossSpawnTimeRequire = float.MaxValue;
        UserDataService.Instance.UserData.Level = 24;
        game.StartMatch(bots: 0);
        var manager = game.Match.botManager;
        var farAway = EnviromentMap.Instance.GetRandomSpawnPosFromPlayer(game.Player.Transform.Position);
        // Creation runs over several steps, so the bot may be looked up only after the coroutine
        // has stopped.
        var creation = manager.Run(manager.ICreateBotML(farAway));
        game.RunUntil("the bot has joined", () => !creation.IsRunning);
        var bot = game.Fighters.OfType<BotMLBehavior>().Single();

        game.RunUntil("the player is hit", () => game.Player.IsDead, timeoutSeconds: 100);

        Assert.Equal(1, bot.Data.KillCount);
        // The bot keeps a timer of its own, which must stay in step with the match clock.
        Assert.Equal(game.Match.TimeGameplay, bot.TimerGameplay, tolerance: 0.1f);
    }

    // A new player's profile gives levels 0 and 1, which spare the player; every level of the top rank hunts.
    [Theory]
    [InlineData(1, false)]
    [InlineData(24, true)]
    public void A_policy_bot_hunts_the_player_only_at_a_level_that_would(int rank, bool huntsPlayer)
    {
        using var game = Launch.AtHome();
        GameService.Instance.RemoteConfig.BossSpawnTimeRequire = float.MaxValue;
        UserDataService.Instance.UserData.Level = rank;
        game.StartMatch(bots: 4);
        var manager = game.Match.botManager;
        var farAway = EnviromentMap.Instance.GetRandomSpawnPosFromPlayer(game.Player.Transform.Position);
        var creation = manager.Run(manager.ICreateBotML(farAway));
        game.RunUntil("the bot has joined", () => !creation.IsRunning);
        var bot = (BotMLBehavior)manager.GetLastCharacterCreate()!;
        var agent = bot.Object.GetInChildren<FighterAgent>()!;
        // Holds every target seen, including null for frames in which the bot had none.
        HashSet<CharacterBehavior?> hunted = [];

        for (int frame = 0; frame < 600 && bot.IsAlive; frame++)
        {
            hunted.Add(agent.BountyTarget);
            game.Step();
        }

        Assert.Equal(huntsPlayer, hunted.Contains(game.Player));
        // Guards the case in which the player is spared: a bot that never chose a target would
        // pass the check above.
        Assert.Contains(hunted, target => target is { IsAlive: true });
    }

    [Fact]
    public void Without_a_usable_model_there_is_one_error_and_a_match_of_scripted_bots()
    {
        // Built by hand, because the start callback has to hand over the path of a model that
        // isn't there.
        using var game = new LaunchedGame(seed: 1, configure: null, () =>
        {
            Launch.SkipGuidedMatches();
            GameContent.Start(modelPath: Path.Combine(App.DataFolder, "absent.safetensors"));
        });
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);

        game.StartMatch(bots: 10);

        Assert.Equal(10, game.Fighters.OfType<BotCBehavior>().Count());
        // Ten bots are made, yet the failure may be logged only once.
        var error = Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Fault);
        Assert.Contains("absent.safetensors", error.Text);
    }
}
