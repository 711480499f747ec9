/*
 * Builds the "train" command and reports on the training it starts. Create turns the options into
 * a TrainingPlan, and Train runs it under a progress bar, with one Show overload called for
 * standings and the other for checkpoints. Ctrl+C and SIGTERM both cancel the token given to the
 * run. Summarise comes last and reads its results from the run, so it must follow Run.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Spectre.Console;

namespace Whirran.Trainer.Commands;

internal static class TrainCommand
{
    private const int RoundsPerLine = 25;

    public static Command Create()
    {
        var steps = Options.Count("--steps", 1_000_000, "Decisions to learn from, over all bots.");
        var seed = Options.Of("--seed", 1, "The same seed gives the same model.");
        var output = Options.Of(
            "--out", "artifacts/training/fighter.safetensors", "The model to ship; curve and checkpoints go beside it.")
            .NamingAFile();
        var command = new Command(
            "train", "Trains a model from nothing, and chooses the one to ship. Ctrl+C keeps the best one so far.")
        {
            steps, seed, output,
        };
        command.SetAction(given =>
            Train(new TrainingPlan(given.GetValue(steps), given.GetValue(seed), given.GetValue(output)!)));
        return command;
    }

    private static void Train(TrainingPlan plan)
    {
        using var stop = new CancellationTokenSource();
        // Declared after the token source, both registrations are disposed before it, because
        // usings unwind in reverse order.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        var clock = Stopwatch.StartNew();
        var run = new TrainingRun(plan);
        AnsiConsole.Progress()
            .Columns(
                new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new RemainingTimeColumn())
            .Start(progress =>
            {
                var bar = progress.AddTask("Training", maxValue: plan.Steps);
                run.Run(standing => Show(standing, run.History.Count, bar), stop.Token, Show);
            });
        Summarise(plan, run, clock.Elapsed);

        void Stop(PosixSignalContext signal)
        {
            // Without this the runtime would go on to end the process, and the run would have no
            // chance to act on the token.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static void Show(Standing standing, int round, ProgressTask bar)
    {
        bar.Value = standing.Steps;
        // The bar moves on every call, but a line is written only when the history holds a
        // multiple of 25 rounds, such as 25, 50 or 75.
        if (round % RoundsPerLine == 0)
        {
            AnsiConsole.WriteLine($"{standing.Steps,11:N0} steps: {standing.Kills,5:F2} kills, "
                + $"{standing.Deaths,5:F2} deaths, {standing.Reward,5:F0} reward");
        }
    }

    private static void Show(Checkpoint checkpoint)
    {
        // Zip pairs the tallies by position, so both arrays must list the seeds in the same order.
        // The divisor is at least 1: 12 kills against 0 read as 12.00x, and against 8 as 1.50x.
        var figures = checkpoint.Trained.Zip(checkpoint.Untrained, (trained, untrained) => $"{trained.Kills} kills "
            + $"({trained.Kills / (double)Math.Max(1, untrained.Kills):F2}x), {trained.Deaths} deaths");
        AnsiConsole.WriteLine($"{checkpoint.Steps,11:N0} steps checkpoint: {string.Join("; ", figures)}"
            + (checkpoint.IsChosen ? ": chosen" : ""));
    }

    private static void Summarise(TrainingPlan plan, TrainingRun run, TimeSpan taken)
    {
        // Best is read even when a checkpoint was chosen, so the run must have recorded one by
        // now; Value throws on null.
        var best = run.Best!.Value;
        long written = run.Chosen?.Steps ?? best.Steps;
        string how = run.Chosen == null ? "No checkpoint met the rule: the best so far" : "The first to meet the rule";
        // Spectre reads square brackets in a cell as markup, so a path that contains them has to
        // be escaped.
        AnsiConsole.Write(new Table().AddColumns("", "").HideHeaders()
            .AddRow("Model to ship", Markup.Escape(plan.ModelPath))
            .AddRow("At step", $"{written:N0}")
            .AddRow("Chosen", how)
            .AddRow("Learning curve", Markup.Escape(plan.CurvePath))
            .AddRow("Checkpoints", Markup.Escape(plan.CheckpointFolder)));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            steps = run.History[^1].Steps,
            bestStep = written,
            chosen = run.Chosen != null,
            seconds = (int)taken.TotalSeconds,
            model = plan.ModelPath,
        }));
    }
}
