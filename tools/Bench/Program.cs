/*
 * Defines the command line: each command hands its options to one benchmark and passes the figures
 * to Report.Print, whose result becomes the exit code, 0 for a sound run and 1 otherwise. Options
 * are objects shared between commands, declared before the commands that list them. A refused
 * launch ends with its message and exit code 1.
 */
using System.CommandLine;
using Whirran.Bench;
using Whirran.Bench.Soaking;

// Zero is a valid seed, while the other numbers start from 1.
var seed = Number("--seed", "Fixes the game's and the driver's randomness.", 1, least: 0);
var matches = Number("--matches", "How many matches to play.", 20);
// The default belongs to the option, so a command that wants 4 matches instead of 20 needs its own
// option of the same name.
var sittingMatches = Number("--matches", "How many matches to play.", 4);
var bots = Number("--bots", "How many opponents each match keeps alive.", 10);
var minutes = Number("--minutes", "How many game minutes to play.", 60);
var seconds = Number("--seconds", "How long to measure.", 20);
string[] maps = ["world_01", "world_02", "world_03"];
var map = new Option<string>("--map") { Description = "The arena to play in." }.AcceptOnlyFromAmong(maps);

var sim = new Command("sim", "Plays headless matches with an autopilot on the sticks.") { seed, matches, bots };
sim.SetAction(given => Report.Print(Sim.Run(given.GetValue(seed), given.GetValue(matches), given.GetValue(bots))));

// Nullable, so that leaving the option out can be told from giving a rank.
var level = new Option<int?>("--level") { Description = "The player's rank at each match, from 1 to 24." };
var walls = new Command("walls", "Plays headless matches and times the policy bots pressed against walls.")
{
    seed, matches, level,
};
walls.SetAction(given =>
    Report.Print(Walls.Run(given.GetValue(seed), given.GetValue(matches), given.GetValue(level))));

var decisions = new Command("decisions", "Times the shipped model's decisions.");
decisions.SetAction(_ => Report.Print(Decisions.Run()));

var inWindow = new Option<bool>("--window") { Description = "Plays in the real window, through its event queue." };
var soak = new Command("soak", "Plays, taps, pauses and relaunches at random, from a first launch.")
{
    seed, minutes, inWindow,
};
soak.SetAction(given => given.GetValue(inWindow)
    ? Report.Print(Soak.RunInWindow(given.GetValue(seed), given.GetValue(minutes)))
    : Report.Print(Soak.Run(given.GetValue(seed), given.GetValue(minutes))));

var firstLaunch = new Option<bool>("--first-launch")
{
    Description = "Starts as a fresh install and times the lesson from the moment the loading screen hides.",
};
var window = new Command("window", "Plays a match in the real window, uncapped.") { seconds, map, firstLaunch };
// A first launch takes no map, so --map has no effect beside --first-launch.
window.SetAction(given => Report.Print(given.GetValue(firstLaunch)
    ? FirstLaunch.Run(given.GetValue(seconds))
    : WindowRun.Run(given.GetValue(seconds), given.GetValue(map))));

var sitting = new Command("sitting", "Shops and plays in the real window, for its peak memory.") { sittingMatches };
sitting.SetAction(given => Report.Print(Sitting.Run(given.GetValue(sittingMatches), maps)));

try
{
    // The library's own handler is turned off, because it would catch a LaunchException before the
    // catch below. Other exceptions now leave the program unhandled.
    return new RootCommand("Measures Whirran.") { sim, walls, decisions, soak, window, sitting }.Parse(args)
        .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

static Option<int> Number(string name, string description, int usual, int least = 1)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
    // Judges a number that was typed and can be read: "--bots 0" is refused here. Without a token
    // the default stands, and text that is no whole number is left to the parser's own error.
    option.Validators.Add(result =>
    {
        if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < least)
            result.AddError($"{name} must be at least {least}.");
    });
    return option;
}
