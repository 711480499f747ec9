/*
 * Runs the training scene, where policy bots and normal bots fight in timed periods. The first
 * test starts the whole scene through the content and follows it from one period into the next.
 * The others use Duel, which cuts the scene down to one policy bot and one passive bounty, and
 * most pass a Puppet as the policy. A test sets the Puppet's fields, lets some decisions pass and
 * reads back what the agent observed and earned.
 */
using Whirran.Content;
using Whirran.Content.Fighters;
using Whirran.Content.Scenes;
using Whirran.Engine.Agents;

namespace Whirran.Tests.Game.Match;

public sealed class TrainingSceneTests
{
    private static EnviromentMapML Arena => Stage.Find<EnviromentMapML>()!;

    private static BotMLAgent Agent => GameplayMLManager.Instance.ListMLAgent[0];

    [Fact]
    public void Periods_follow_each_other_with_unique_ids_and_without_the_rest_of_the_game()
    {
        using var game = new Launched(configure: settings => settings.Scene = "Training", start: GameContent.Start);
        // The pattern also copes with null, as the arena can't be found until the scene is there.
        game.RunUntil("the first period starts", () => Arena is { isPlaying: true });
        var arena = Arena;
        List<CharacterBehavior> bots = [.. arena.ListNormalBot, .. arena.ListMLBot];
        var ids = bots.ConvertAll(bot => bot.Data.ID);

        bots.ForEach(bot => bot.SetDead());
        game.RunUntil("everyone is back", () => bots.TrueForAll(bot => bot is { IsAlive: true, isReady: true }));
        // Comparing the distinct IDs with the full list, in order, proves both that each bot kept
        // its ID and that no two share one.
        Assert.Equal(ids, bots.Select(bot => bot.Data.ID).Distinct());

        // These respawns begin just as the set-up gets to the same bots.
        game.RunUntil("two seconds are left", () => arena.Timeplay < 2, timeoutSeconds: 90);
        arena.ListNormalBot.ForEach(bot => bot.SetDead());
        game.RunUntil("the period is all but over", () => arena.Timeplay < 0.02f);
        // With less than 0.02 seconds left the label still shows 1, so the time is rounded up.
        Assert.Equal("1", arena.Text.Text);
        // Taken just before the end: the policy bots are dead once the period is over, but that
        // must not count as a death in the tally.
        int deaths = Agent.Tally.Deaths;
        game.RunUntil("the period ends", () => !arena.isPlaying);
        Assert.All(arena.ListMLBot, bot => Assert.True(bot.IsDead));
        Assert.Equal(deaths, Agent.Tally.Deaths);
        Assert.EndsWith("-1-", Agent.LogWinLose);

        game.RunUntil("the next period starts", () => arena.isPlaying);
        Assert.Equal(ids, bots.Select(bot => bot.Data.ID));
        // A respawn that ran twice would leave a second body behind, perhaps an inactive one, so
        // those are counted as well.
        Assert.All(bots, bot => Assert.Single(bot.Object.GetAllInChildren<CharacterBody>(includeInactive: true)));
        Assert.DoesNotContain(Stage.Roots, root => root.Name.StartsWith("[@", StringComparison.Ordinal));
        Assert.Empty(Directory.Exists(game.DataFolder) ? Directory.GetFileSystemEntries(game.DataFolder) : []);
    }

    [Fact]
    public void The_policy_sees_the_values_that_the_model_was_trained_on_in_their_order()
    {
        var puppet = new Puppet();
        using var game = Duel(puppet, out var bot, out var bounty);
        // The state is written straight into the data, so that the observations can be foretold.
        var data = bot.Data;
        (data.CurMoveDirection, data.CurPoint) = (new Vector3(0, 0, -3), 70);
        (data.AwareHunter, data.AwareParameter, data.AwareCleanDelay) = (bounty, 1.5f, 5);

        game.RunFor(0.3f);

        // The first three values are the move direction scaled to length one, so -3 becomes -1.
        // The 1.5 is AwareParameter and the closing 70 is CurPoint. The time left comes last in
        // the observations and is compared on its own, with a wider tolerance, because the clock
        // has run on since the decision.
        float[] expected = [0, 0, -1, 1, 1.5f, 1, 0, 0, 1, 1, 0, 0, 70];
        Assert.Equal(expected, puppet.Seen[..^1], (a, b) => Math.Abs(a - b) < 0.001f);
        Assert.Equal(Arena.Timeplay, puppet.Seen[^1], tolerance: 0.15f);
    }

    [Fact]
    public void Facing_the_bounty_and_killing_it_are_rewarded_and_buttons_act_on_release()
    {
        var puppet = new Puppet { Move = -Vector2.UnitX };
        using var game = Duel(puppet, out var bot, out var bounty);
        game.RunFor(0.3f);
        // Rewards add up over the five steps between two decisions: walking away from the bounty
        // gives 5 * -0.1 = -0.5, and facing it gives 5 * 0.5 = 2.5.
        Assert.Equal(5 * -0.1f, puppet.Reward, tolerance: 0.001f);

        (puppet.Move, puppet.Aim, puppet.HoldsAim) = (Vector2.UnitX, Vector2.UnitX, true);
        game.RunFor(0.5f);
        Assert.Equal(5 * 0.5f, puppet.Reward, tolerance: 0.001f);
        // Holding the aim doesn't attack; the release below does.
        Assert.True(bot.Weapon.IsAbleToAttack);

        puppet.HoldsAim = false;
        game.RunUntil("the bounty is hit", () => bounty.IsDead, timeoutSeconds: 1);
        // Each decision overwrites the reward, so the wait must stop at the very one that reports
        // the kill.
        game.RunUntil("the kill is reported", () => puppet.Reward > 100, timeoutSeconds: 0.2f);
        // Leaves 0 to 2.5 for the facing rewards of up to five steps, on top of 110.
        Assert.InRange(puppet.Reward, 110, 112.5f);

        puppet.HoldsDash = true;
        // Holding the dash button must not start a dash, however long it lasts; a cooldown above
        // zero is the sign that one has begun.
        game.RunFor(0.8f);
        Assert.True(bot.Data.DashCooldown <= 0);
        puppet.HoldsDash = false;
        game.RunUntil("the bot dashes", () => bot.Data.DashCooldown > 0, timeoutSeconds: 0.2f);
    }

    [Fact]
    public void A_bot_without_a_policy_follows_the_controls()
    {
        using var game = Duel(null, out var bot, out _);
        InputFeed.Gamepad(GamepadControl.LeftStick, Vector2.UnitX);
        game.RunUntil("the bot has walked right", () => bot.Transform.Position.X > -2, timeoutSeconds: 1);
    }

    /// <summary>One policy bot, and one defenceless bounty that stands still to its right.</summary>
    private static Launched Duel(IPolicy? policy, out BotMLBehavior bot, out BotCBehavior bounty)
    {
        // Defines only the pools and the scene, which lets the given policy be built into it; null
        // leaves the bot to the controls.
        var game = new Launched(start: () =>
        {
            MatchPools.Define();
            Stage.Define(TrainingScene.Name, () => TrainingScene.Build([policy]));
            Stage.Load(TrainingScene.Name);
        });
        game.Step();
        // The reward sums in the tests multiply by this number, so the two must change together.
        Agent.Settings.DecisionPeriod = 5;
        // The others are switched off before the list is cut, since they can't be reached through
        // it afterwards.
        Arena.ListNormalBot[1..].ForEach(other => other.Object.SetActive(false));
        Arena.ListNormalBot = Arena.ListNormalBot[..1];
        GameConfigManager.Instance.CharacterConfig.ListInfoCharacters.ForEach(info => info.ListSkills.Clear());
        game.RunUntil("the period starts", () => Arena.isPlaying);
        (bot, bounty) = (Arena.ListMLBot[0], Arena.ListNormalBot[0]);
        bounty.SetCharacterUnready();
        bounty.isDropMeat = false;
        bounty.Movement._Agent.Enabled = false;
        // Placed only after the period has started, six units apart on one line, with the bounty
        // to the right.
        bot.TeleportCharacterPosition(new Vector3(-3, 0, 0), true);
        bounty.TeleportCharacterPosition(new Vector3(3, 0, 0), true);
        return game;
    }

    private sealed class Puppet : IPolicy
    {
        public Vector2 Move;
        public Vector2 Aim;
        public bool HoldsDash;
        public bool HoldsAim;

        public float[] Seen { get; private set; } = [];

        public float Reward { get; private set; }

        public void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions)
        {
            (Seen, Reward) = ([.. observations], reward);
            // The order is a contract with the agent: move X and Y, then aim X and Y, and for the
            // buttons dash before aim. CopyTo throws if there are fewer than four continuous
            // slots.
            new Vector4(Move, Aim.X, Aim.Y).CopyTo(actions.Continuous);
            (actions.Discrete[0], actions.Discrete[1]) = (HoldsDash ? 1 : 0, HoldsAim ? 1 : 0);
        }
    }
}
