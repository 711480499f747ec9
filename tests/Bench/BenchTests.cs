/*
 * Runs the bench program as a child process and checks the figures it reports. Each test passes a
 * command line to Run, which waits for the process to end, requires exit code 0 and parses the
 * last line of standard output as JSON. The tests then hold single figures from that object
 * against limits or against a second run.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Whirran.Tests.Desktop;

namespace Whirran.Tests.Bench;

/// <summary>Each run has a process of its own: a heap to itself, and hash codes unlike any other run's.</summary>
public sealed class BenchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void A_short_soak_leaves_the_lesson_and_meets_no_exception_stall_or_leak()
    {
        var figures = Run("soak --seed 1 --minutes 20");

        Assert.Equal((0, 0), ((int)figures["exceptions"]!, (int)figures["stalls"]!));
        Assert.InRange((double)figures["heapGrowthMb"]!, 0, 20);
        // These three screens must be among those seen; further ones are allowed.
        Assert.Superset(
            new HashSet<string> { "Lesson", "EndGameV2", "ChoseFish" },
            figures["screensSeen"]!.AsArray().GetValues<string>().ToHashSet());
    }

    [Fact]
    public void A_short_soak_in_the_window_gets_through_the_lesson_by_events_alone_and_reports_what_is_resident()
    {
        var figures = Run("soak --window --seed 1 --minutes 2", display.Name);

        Assert.Equal((0, 0), ((int)figures["exceptions"]!, (int)figures["stalls"]!));
        Assert.Contains("Lesson", figures["screensSeen"]!.AsArray().GetValues<string>());
        double peak = (double)figures["peakRssMb"]!;
        Assert.InRange(peak, 100, 2000);
        var byMatch = figures["rssMbByMatch"]!.AsArray().GetValues<double>();
        Assert.All(byMatch, resident => Assert.InRange(resident, 1, peak));
        Assert.NotNull(figures["rssGrowthMb"]);

        // The game's own share leaves out at least the window's buffers, which take over a megabyte at any size.
        Assert.InRange((double)figures["peakOwnMb"]!, 1, peak - 1);
    }

    [Fact]
    public void A_seed_gives_the_same_matches_in_two_processes()
    {
        // String hash codes differ from process to process, so a simulation that let them steer
        // its order could give two different hashes here.
        Assert.Equal(StateHash(seed: 1), StateHash(seed: 1));

        static string StateHash(int seed) => (string)Run($"sim --seed {seed} --matches 3")["stateHash"]!;
    }

    [Fact]
    public void Policy_bots_in_a_match_never_stay_pressed_against_a_wall_for_a_second()
    {
        var figures = Run("walls --seed 2 --matches 3");

        // Without this, a run that had no policy bots would pass the checks below with nothing
        // measured.
        Assert.True((double)figures["policyBotSeconds"]! > 100, "The matches had policy bots in them.");
        Assert.Equal(0, (int)figures["pressesOverASecond"]!);
        Assert.InRange((double)figures["longestPressSeconds"]!, 0, 1);
    }

    /// <param name="display">For a run in the real window.</param>
    private static JsonNode Run(string command, string? display = null)
    {
        string bench = Path.Combine(AppContext.BaseDirectory, "Whirran.Bench.dll");
        var start = new ProcessStartInfo("dotnet", [bench, .. command.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display != null)
            start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        // Standard error is drained while the next line blocks on standard output. Read one after
        // the other, a full error pipe would stall both processes.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        Assert.True(process.ExitCode == 0, output + errors.Result);
        // Only the last line has to be JSON. TrimEnd drops the final line break, after which the
        // last piece would otherwise be empty.
        return JsonNode.Parse(output.TrimEnd().Split('\n')[^1])!;
    }
}
