using Whirran.Content.Fighters;
using Whirran.Engine.Agents;
using static Zorvik.GameConst;

namespace Whirran.Content.Policy;

/// <summary>The fighters that a trained model drives, and the model that ships with the game.</summary>
public static class PolicyBots
{
    /// <summary>
    /// Half a second, about a person's reaction time, in training and in matches alike: a model plays well only at the
    /// pace it learned, and slower decisions leave a bot walking into a wall until the next one. Newcomers are spared
    /// through the bot levels instead: see <see cref="BotMLBehavior.BotLevel"/>.
    /// </summary>
    public const int DecisionPeriod = 25;

    private const int MaxSteps = 5000;

    public static string ShippedModel { get; } = Path.Combine(AppContext.BaseDirectory, "fighter.safetensors");

    /// <summary>Null, and one line in the log, when the file is of no use.</summary>
    public static PolicyModel? LoadOrReport(string path)
    {
        try
        {
            return PolicyModel.Load(path, FighterAgent.Layout);
        }
        catch (ModelException exception)
        {
            Log.Fault($"{exception.Message} All bots will be scripted ones.");
            return null;
        }
    }

    /// <summary>Without a usable model there is no pool, and matches make do with scripted bots.</summary>
    public static void DefinePool(string modelPath)
    {
        if (LoadOrReport(modelPath) is { } model)
            Pools.Define(PoolDefine.BotMLScript, () => ForMatch(model));
    }

    internal static SceneObject Build(FighterAgent agent, IPolicy? policy) => FighterTemplates
        .Opponent(PoolDefine.BotMLScript, agent.Behavior = new BotMLBehavior())
        .With(new AgentSettings { Policy = policy, DecisionPeriod = DecisionPeriod, MaxSteps = MaxSteps }, agent);

    private static SceneObject ForMatch(IPolicy model) => Build(new BotMLBrainOnly(), model);
}
