/*
 * Runs real but very short trainings, each writing under a DataFolder of its test, and checks the
 * files and history they leave. SmallPlan supplies the settings, and tests override what they are
 * about. The last test trains nothing: it plays the shipped model against an untrained one.
 */
using Whirran.Content.Policy;
using Whirran.Engine.Agents;
using Whirran.Trainer;

namespace Whirran.Tests.Trainer;

public sealed class TrainingRunTests
{
    [Fact]
    public void A_short_run_leaves_a_model_a_checkpoint_and_a_curve_and_its_seed_repeats_it()
    {
        using var folder = new DataFolder();
        // Both plans have the same seed and differ in the name of their model file, so any
        // difference in the bytes below comes from the run itself.
        var (first, second) = (SmallPlan(folder, "first"), SmallPlan(folder, "second"));

        new TrainingRun(first).Run(_ => { }, CancellationToken.None);
        new TrainingRun(second).Run(_ => { }, CancellationToken.None);

        var model = PolicyModel.Load(first.ModelPath, FighterAgent.Layout);
        // A spread still at its starting value on any axis would mean that learning had not
        // reached it.
        Assert.DoesNotContain(first.Learning.FirstLogSpread, model.LogSpread);
        // One side is loaded and written again, so this also fails if a model does not survive
        // that round trip unchanged.
        Assert.Equal(model.ToBytes(), File.ReadAllBytes(second.ModelPath));
        Assert.NotEmpty(Directory.GetFiles(first.CheckpointFolder));
        Assert.True(File.Exists(first.CurvePath));
    }

    [Fact]
    public void The_run_ships_the_first_checkpoint_that_meets_the_rule_and_ends_there()
    {
        using var folder = new DataFolder();
        // The rule is loosened until a first checkpoint should pass, while the step budget leaves
        // room to go on if the run failed to stop.
        var plan = SmallPlan(folder, "chosen") with
        {
            Steps = 1200,
            StepsPerRound = 8,
            Shipping = new ShippingRule { Seeds = [1, 2], Periods = 1, KillsOverUntrained = 0, LeastLead = -1000 },
        };
        var run = new TrainingRun(plan);

        run.Run(_ => { }, CancellationToken.None);

        var chosen = Assert.Single(run.Checkpoints);
        Assert.True(chosen.IsChosen);
        // One result for each of the rule's two seeds.
        Assert.Equal(2, chosen.Trained.Length);
        // The last round in the history is the one the checkpoint was taken at, so no training
        // followed it.
        Assert.Equal(chosen.Steps, run.History[^1].Steps);
        string file = Assert.Single(Directory.GetFiles(plan.CheckpointFolder));
        Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(plan.ModelPath));
    }

    [Fact]
    public void A_stopped_run_keeps_its_model_even_one_named_like_its_curve()
    {
        using var folder = new DataFolder();
        using var stop = new CancellationTokenSource();
        var plan = SmallPlan(folder, "stopped") with { ModelPath = Path.Combine(folder.Path, "stopped.png") };
        var run = new TrainingRun(plan);

        // The first progress report cancels the run, which must then end after that one round and
        // still save.
        run.Run(_ => stop.Cancel(), stop.Token);

        Assert.Single(run.History);
        // Loading fails if the curve's picture was written over the model.
        Assert.NotNull(PolicyModel.Load(plan.ModelPath, FighterAgent.Layout));
    }

    // When this fails after a change to the fighters or the meadow, train again: see docs/training.md.
    [Fact]
    public void The_shipped_model_still_beats_the_scripted_bots()
    {
        var model = PolicyModel.Load(PolicyBots.ShippedModel, FighterAgent.Layout);

        // With 10 kills and 9 deaths, the model passes against 5 untrained kills and fails against
        // 6.
        var (trained, untrained) = Evaluation.Run(model, periods: 6, seed: 1);

        // Over 40 periods it has four times the untrained kills; so few leave more to luck.
        Assert.True(trained.Kills >= trained.Deaths && trained.Kills >= 2 * untrained.Kills, $"{trained} {untrained}");
    }

    // No checkpoint of so short a run meets the real rule, and judging one by it would take long.
    private static TrainingPlan SmallPlan(DataFolder folder, string name) =>
        new(Steps: 500, Seed: 1, Path.Combine(folder.Path, name + ".safetensors"))
        {
            Arenas = 2,
            Shipping = new ShippingRule { Seeds = [1], Periods = 1, KillsOverUntrained = 1000 },
        };
}
