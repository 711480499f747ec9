using Whirran.Content.Policy;
using Whirran.Engine.Agents;
using Whirran.Trainer;

namespace Whirran.Tests.Trainer;

public class TrainingRunTests
{
    [Fact]
    public void A_short_run_learns_and_leaves_a_model_a_checkpoint_and_a_curve()
    {
        using var folder = new DataFolder();
        var plan = SmallPlan(folder, steps: 40_000);
        var run = new TrainingRun(plan);

        run.Run(_ => { }, CancellationToken.None);

        Assert.True(run.History[^1].Reward > run.History[9].Reward + 100, "The reward has not risen.");
        Assert.NotNull(PolicyModel.Load(plan.ModelPath, FighterAgent.Layout));
        Assert.NotEmpty(Directory.GetFiles(plan.CheckpointFolder));
        Assert.True(File.Exists(plan.CurvePath));
    }

    [Fact]
    public void A_stopped_run_keeps_its_model_and_a_seed_repeats_it()
    {
        Assert.Equal(StopAfterThreeRounds(), StopAfterThreeRounds());

        static byte[] StopAfterThreeRounds()
        {
            using var folder = new DataFolder();
            using var stop = new CancellationTokenSource();
            var plan = SmallPlan(folder, steps: long.MaxValue);
            var run = new TrainingRun(plan);
            run.Run(_ => (run.History.Count == 3 ? stop : null)?.Cancel(), stop.Token);
            return File.ReadAllBytes(plan.ModelPath);
        }
    }

    // When this fails after a change to the fighters or the meadow, train again: see docs/training.md.
    [Fact]
    public void The_shipped_model_still_beats_the_scripted_bots()
    {
        var model = PolicyModel.Load(PolicyBots.ShippedModel, FighterAgent.Layout);

        var (trained, untrained) = Evaluation.Run(model, periods: 4, seed: 1);

        Assert.True(trained.Kills >= trained.Deaths && trained.Kills >= 3 * untrained.Kills, $"{trained} {untrained}");
    }

    private static TrainingPlan SmallPlan(DataFolder folder, long steps) =>
        new(steps, Seed: 1, Path.Combine(folder.Path, "model.safetensors"))
        {
            Arenas = 2,
            Learning = new() { MinibatchSize = 128 },
        };
}
