namespace Whirran.Bench.Soaking;

/// <summary>Hours of careless play from a first launch, watched for exceptions, stalls and a growing heap.</summary>
public sealed class Soak : IDisposable
{
    private const int FramesPerMinute = 60 * 60;
    private const int SettlingMinutes = 60;
    private const int MinutesBetweenWeighings = 10;
    private const double Megabyte = 1 << 20;

    // A relaunch frees whatever a launch has leaked, so the rest of the run is one long launch.
    private const float ShareWithRelaunches = 0.3f;

    private readonly Launches launches;
    private readonly Driver driver;
    private readonly Monkey monkey;
    private readonly ScreenTally screens = new();
    private readonly StallWatch watch = new();
    private int stalls;

    private Soak(int seed)
    {
        launches = new Launches(seed);
        driver = new Driver(launches.Game, seed);
        monkey = new Monkey(launches.Game, driver, seed);
    }

    public static Figures Run(int seed, int minutes)
    {
        using var soak = new Soak(seed);
        return soak.Play(minutes);
    }

    public void Dispose() => launches.Game.Dispose();

    private Figures Play(int minutes)
    {
        int settled = Math.Min(SettlingMinutes, minutes / 2);
        int longLaunchAt = (int)(minutes * ShareWithRelaunches);
        long settledHeap = 0, growth = 0;
        for (int minute = 0; minute < minutes; minute++)
        {
            if (minute == settled)
                settledHeap = GC.GetTotalMemory(forceFullCollection: true);

            monkey.MayQuit = minute < longLaunchAt;
            if (minute == longLaunchAt && minute > 0)
                App.RequestQuit();

            for (int frame = 0; frame < FramesPerMinute; frame++)
                Step(minute);

            if (minute >= settled && ((minute + 1) % MinutesBetweenWeighings == 0 || minute == minutes - 1))
                growth = Math.Max(growth, GC.GetTotalMemory(forceFullCollection: true) - settledHeap);
        }

        Quit();
        return new Figures(
            screens.Results, [.. screens.Seen], driver.Exceptions, stalls, Math.Round(growth / Megabyte, 1),
            launches.Count, (int)launches.Longest.TotalMinutes);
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
        screens.Look();
        watch.Look(screens);
        launches.CountFrame();
        if (watch.HasStalled)
        {
            stalls++;
            Console.Error.WriteLine($"Stalled in minute {minute}: {watch.Describe(launches.Game)}");
            watch.Forgive();
            App.RequestQuit();
        }

        if (App.IsQuitRequested)
        {
            Quit();
            launches.Next();
        }
    }

    private void Quit()
    {
        launches.Game.Runtime.Quit();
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
}
