/*
 * Plays a model and a freshly made learner's network through the same arenas and sums each one's
 * tallies. Run passes one seed to both, so the two results differ by the network and not by the
 * periods drawn.
 */
using Whirran.Content.Scenes;
using Whirran.Trainer.Learning;

namespace Whirran.Trainer;

/// <summary>What a model, and a network that has learned nothing, achieve in the same periods.</summary>
public sealed record Evaluation(Tally Trained, Tally Untrained)
{
    public static Evaluation Run(PolicyModel model, int periods, int seed) =>
        new(Play(model, periods, seed), PlayUntrained(model.Layout, periods, seed));

    public static Tally PlayUntrained(AgentLayout layout, int periods, int seed) =>
        Play(new PpoLearner(layout, new PpoSettings(), seed).Model, periods, seed);

    /// <summary>
    /// Periods run in parallel and finish in no fixed order, each in its own arena but sharing one
    /// model, so playing must not change the model.
    /// </summary>
    public static Tally Play(PolicyModel model, int periods, int seed) =>
        Tally.Sum(ArenaSeeds.ForEvaluation(seed, periods).AsParallel().Select(one => PlayPeriod(model, one)));

    private static Tally PlayPeriod(PolicyModel model, int seed)
    {
        using var arena = new HeadlessArena(seed, Enumerable.Repeat(model, TrainingScene.PolicyBotCount));
        arena.RunUntil(() => !arena.IsPlaying);
        return arena.Tally;
    }
}
