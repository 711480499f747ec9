using Whirran.Content.Policy;
using Whirran.Content.Scenes;
using Whirran.Trainer.Learning;

namespace Whirran.Trainer;

/// <summary>
/// Plays and learns in turn, until the shipping rule chooses a checkpoint: nothing learned after it would ship. Until
/// then the model on the disk is the best so far.
/// </summary>
public sealed class TrainingRun(TrainingPlan plan)
{
    // One round is too little play to tell a better model from a lucky one.
    private const int RoundsJudged = 10;
    private const int RoundsPerCheckpoint = 25;
    private const float StepsPerPeriod = EnviromentMapML.PeriodLength / (PolicyBots.DecisionPeriod * Time.FixedDelta);

    private readonly PpoLearner learner = new(FighterAgent.Layout, plan.Learning, plan.Seed);
    private readonly List<Totals> totals = [default];
    private Tally[] untrained = [];

    public List<Standing> History { get; } = [];

    public Standing? Best { get; private set; }

    /// <summary>Every checkpoint put to the shipping rule, up to the first that meets it.</summary>
    public List<Checkpoint> Checkpoints { get; } = [];

    public Checkpoint? Chosen => Checkpoints.Find(checkpoint => checkpoint.IsChosen);

    /// <summary>Stopping takes effect after the round under way.</summary>
    public void Run(Action<Standing> report, CancellationToken stop, Action<Checkpoint>? judged = null)
    {
        Directory.CreateDirectory(plan.CheckpointFolder);
        var rule = plan.Shipping;
        untrained = [.. rule.Seeds.Select(seed => Evaluation.PlayUntrained(FighterAgent.Layout, rule.Periods, seed))];
        List<Copy> copies = [.. ArenaSeeds.ForTraining(plan.Seed, plan.Arenas).AsParallel().AsOrdered().Select(Open)];
        do
        {
            report(PlayAndLearn(copies, judged));
        }
        while (totals[^1].Steps < plan.Steps && Chosen == null && !stop.IsCancellationRequested);

        SaveCheckpoint(judged);
        copies.ForEach(copy => copy.Arena.Dispose());
    }

    private Copy Open(int seed)
    {
        var bots = Enumerable.Range(0, TrainingScene.PolicyBotCount).Select(_ => new Recorder(learner.Model)).ToArray();
        return new Copy(new HeadlessArena(seed, bots), bots);
    }

    private Standing PlayAndLearn(List<Copy> copies, Action<Checkpoint>? judged)
    {
        Parallel.ForEach(copies, copy => copy.Arena.RunUntil(() => copy.Bots[0].Count > plan.StepsPerRound));
        List<List<Experience>> played = [.. copies.SelectMany(copy => copy.Bots).Select(bot => bot.Take())];

        var before = totals[^1];
        totals.Add(new Totals(
            before.Steps + played.Sum(trajectory => trajectory.Count - 1),
            before.Reward + played.Sum(trajectory => trajectory.Sum(step => step.Reward)),
            Tally.Sum(copies.Select(copy => copy.Arena.Tally))));
        var standing = Judge();

        learner.Learn(played, progress: before.Steps / (float)plan.Steps);
        if (History.Count % RoundsPerCheckpoint == 0)
            SaveCheckpoint(judged);
        return standing;
    }

    private Standing Judge()
    {
        var (from, to) = (totals[Math.Max(0, totals.Count - 1 - RoundsJudged)], totals[^1]);
        double periods = (to.Steps - from.Steps) / StepsPerPeriod;
        var tally = to.Tally - from.Tally;
        var standing = new Standing(
            to.Steps, tally.Kills / periods, tally.Deaths / periods, (to.Reward - from.Reward) / periods);
        History.Add(standing);

        // The first rounds are judged on less play, and must not set a mark by luck.
        if (History.Count <= RoundsJudged || standing.Lead > Best?.Lead)
        {
            Best = standing;
            if (Chosen == null)
                AtomicFile.Write(plan.ModelPath, learner.Model.ToBytes());
        }

        return standing;
    }

    private void SaveCheckpoint(Action<Checkpoint>? judged)
    {
        long steps = totals[^1].Steps;
        string path = Path.Combine(plan.CheckpointFolder, $"step-{steps:D9}.safetensors");
        byte[] model = learner.Model.ToBytes();
        File.WriteAllBytes(path, model);
        LearningCurve.Save(History, plan.CurvePath);
        if (Chosen != null || Checkpoints.Exists(checkpoint => checkpoint.Steps == steps))
            return;

        // Judged as it was written, so that what ships is what was judged.
        var loaded = PolicyModel.Load(path, FighterAgent.Layout);
        var rule = plan.Shipping;
        Tally[] trained = [.. rule.Seeds.Select(seed => Evaluation.Play(loaded, rule.Periods, seed))];
        bool isMet = trained.Zip(untrained, rule.IsMetBy).All(isMetThere => isMetThere);
        var checkpoint = new Checkpoint(steps, trained, untrained, isMet);
        Checkpoints.Add(checkpoint);
        if (checkpoint.IsChosen)
            AtomicFile.Write(plan.ModelPath, model);
        judged?.Invoke(checkpoint);
    }

    private sealed record Copy(HeadlessArena Arena, Recorder[] Bots);

    private readonly record struct Totals(long Steps, double Reward, Tally Tally);
}
