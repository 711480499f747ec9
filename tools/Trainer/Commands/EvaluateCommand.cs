/*
 * Builds the "evaluate" command, which measures a model against an untrained network. Create
 * declares the options and the action; the action loads the model, has Evaluation play the same
 * periods with both, and hands the two tallies to Show. Show prints a table for people and then
 * one line of JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Spectre.Console;
using Whirran.Content.Policy;

namespace Whirran.Trainer.Commands;

internal static class EvaluateCommand
{
    public static Command Create()
    {
        var periods = Options.Count("--periods", 40, "Periods of 90 seconds, each in a fresh arena.");
        // Evaluation doubles each number it draws from this seed and adds 1, so a draw of 7 plays
        // arena 15; training plays only even arenas.
        var seed = Options.Of("--seed", 1, "Chooses the periods; training never plays any of them.");
        var model = new Option<string>("--model") { Description = "The model to judge, in place of the shipped one." }
            .NamingAFile();
        var command = new Command("evaluate", "Plays a model, and an untrained network, against the scripted bots.")
        {
            periods, seed, model,
        };
        // Without --model the value is null, as that option has no default, and the shipped model
        // is loaded.
        command.SetAction(given => Show(Evaluation.Run(
            PolicyModel.Load(given.GetValue(model) ?? PolicyBots.ShippedModel, FighterAgent.Layout),
            given.GetValue(periods),
            given.GetValue(seed))));
        return command;
    }

    private static void Show(Evaluation result)
    {
        var (trained, untrained) = result;
        AnsiConsole.Write(new Table().AddColumns("", "Kills", "Of scripted bots", "Deaths")
            .AddRow("Model", $"{trained.Kills}", $"{trained.ScriptedKills}", $"{trained.Deaths}")
            .AddRow("Untrained", $"{untrained.Kills}", $"{untrained.ScriptedKills}", $"{untrained.Deaths}"));
        // The property names become the JSON keys, so renaming one changes the output.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            kills = trained.Kills,
            deaths = trained.Deaths,
            untrainedKills = untrained.Kills,
            untrainedDeaths = untrained.Deaths,
        }));
    }
}
