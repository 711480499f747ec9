using System.Diagnostics;

namespace Whirran.Bench.Soaking;

/// <summary>Hours of careless play from a first launch, watched for exceptions, stalls and growing memory.</summary>
public sealed class Soak : IDisposable
{
    private const int SettlingMinutes = 60;
    private const int MinutesBetweenWeighings = 10;
    private const double Megabyte = 1 << 20;

    // A relaunch frees whatever a launch has leaked, so the rest of the run is one long launch.
    private const float ShareWithRelaunches = 0.3f;

    private readonly ISoakedGame launches;
    private readonly Driver driver;
    private readonly Monkey monkey;
    private readonly ScreenTally screens = new();
    private readonly StallWatch watch = new();
    private readonly List<double> residentMbByMatch = [];
    private int stalls;
    private Stopwatch? progress;
    private double residentMbAtEnd;

    private Soak(ISoakedGame launches, Autopilot autopilot, int seed)
    {
        this.launches = launches;
        driver = new Driver(launches.Step, launches.TryTakeException, autopilot);
        monkey = new Monkey(launches, driver, seed);
    }

    private static double ResidentMb => Math.Round(Process.GetCurrentProcess().WorkingSet64 / Megabyte);

    public static Figures Run(int seed, int minutes)
    {
        using var soak = new Soak(new Launches(seed), new Autopilot(seed), seed);
        return soak.Play(minutes);
    }

    /// <summary>The same play, in the real window through its event queue.</summary>
    public static WindowFigures RunInWindow(int seed, int minutes)
    {
        var started = Stopwatch.StartNew();
        var window = new WindowLaunches(seed);
        using var soak = new Soak(window, new Autopilot(seed) { Output = window.Gamepad }, seed) { progress = started };
        var figures = soak.Play(minutes);
        double[] byMatch = [.. soak.residentMbByMatch];
        return new WindowFigures(
            figures.Matches, figures.ScreensSeen, figures.Exceptions, figures.Stalls, figures.HeapGrowthMb,
            Windowed.PeakRssMb, window.Own.PeakOwnMb,
            soak.residentMbAtEnd - (byMatch is [var first, ..] ? first : soak.residentMbAtEnd),
            figures.Launches, figures.LongestLaunchMinutes, Math.Round(started.Elapsed.TotalMinutes, 1), byMatch);
    }

    public void Dispose() => launches.Dispose();

    private Figures Play(int minutes)
    {
        int settled = Math.Min(SettlingMinutes, minutes / 2);
        int longLaunchAt = (int)(minutes * ShareWithRelaunches);
        int framesPerMinute = (int)Math.Round(TimeSpan.FromMinutes(1) / launches.FrameLength);
        long settledHeap = 0, growth = 0;
        for (int minute = 0; minute < minutes; minute++)
        {
            if (minute == settled)
                settledHeap = GC.GetTotalMemory(forceFullCollection: true);

            monkey.MayQuit = minute < longLaunchAt;
            if (minute == longLaunchAt && minute > 0)
                App.RequestQuit();

            for (int frame = 0; frame < framesPerMinute; frame++)
                Step(minute);

            if (minute >= settled && ((minute + 1) % MinutesBetweenWeighings == 0 || minute == minutes - 1))
                growth = Math.Max(growth, GC.GetTotalMemory(forceFullCollection: true) - settledHeap);
            if (progress != null && (minute + 1) % MinutesBetweenWeighings == 0)
                Tell(minute + 1);
        }

        residentMbAtEnd = ResidentMb;
        Quit();
        return new Figures(
            screens.Results, [.. screens.Seen], driver.Exceptions, stalls, Math.Round(growth / Megabyte, 1),
            launches.Launches, (int)launches.LongestLaunch.TotalMinutes);
    }

    private void Step(int minute)
    {
        try
        {
            monkey.Act(watch.QuietSeconds);
        }
        catch (InvalidOperationException exception)
        {
            // The harness throws what the game logs in the frames that deliver a tap.
            driver.Count(exception.ToString());
        }

        driver.Step();
        int results = screens.Results;
        screens.Look();
        if (screens.Results != results)
            residentMbByMatch.Add(ResidentMb);
        watch.Look(screens);
        launches.CountFrame();
        if (watch.HasStalled)
        {
            stalls++;
            Console.Error.WriteLine($"Stalled in minute {minute}: {watch.Describe(launches)}");
            watch.Forgive();
            App.RequestQuit();
        }

        if (App.IsQuitRequested)
        {
            Quit();
            launches.Next();
        }
    }

    // A drawn hour takes long enough that whoever waits for it wants to see that it moves.
    private void Tell(int minutes) => Console.Error.WriteLine(
        $"{minutes} game minutes in {progress!.Elapsed.TotalMinutes:0.0}: {screens.Results} matches, "
        + $"{launches.Launches} launches, {ResidentMb} MB resident");

    private void Quit()
    {
        launches.Quit();
        driver.CountExceptions();
    }

    /// <param name="Matches">Those played through to the results.</param>
    /// <param name="HeapGrowthMb">The most that the live heap ever stood above its size after the first hour.</param>
    public sealed record Figures(
        int Matches,
        string[] ScreensSeen,
        int Exceptions,
        int Stalls,
        double HeapGrowthMb,
        int Launches,
        int LongestLaunchMinutes) : IFigures
    {
        bool IFigures.IsSound => Exceptions == 0 && Stalls == 0;
    }

    /// <param name="PeakOwnMb">The most that resident memory stood above the renderer's share in the driver.</param>
    /// <param name="RssGrowthMb">Resident memory at the end, less what it was when the first results came.</param>
    /// <param name="WallMinutes">How long the run took.</param>
    /// <param name="RssMbByMatch">Resident memory as each match's results came.</param>
    public sealed record WindowFigures(
        int Matches,
        string[] ScreensSeen,
        int Exceptions,
        int Stalls,
        double HeapGrowthMb,
        double PeakRssMb,
        double PeakOwnMb,
        double RssGrowthMb,
        int Launches,
        int LongestLaunchMinutes,
        double WallMinutes,
        double[] RssMbByMatch) : IFigures
    {
        bool IFigures.IsSound => Exceptions == 0 && Stalls == 0;
    }
}
