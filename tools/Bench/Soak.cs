/*
 * Lets the monkey and the autopilot play together for a number of game minutes. In each frame the
 * monkey acts, the driver steps the game and the watch looks for change. The heap is weighed
 * against a baseline taken once play has settled.
 */
namespace Whirran.Bench;

/// <summary>Hours of careless play from a first launch, watched for exceptions, stalls and a growing heap.</summary>
public static class Soak
{
    private const int FramesPerMinute = 60 * 60;
    private const int SettlingMinutes = 60;
    private const int MinutesBetweenWeighings = 20;
    private const double Megabyte = 1 << 20;

    public static Figures Run(int seed, int minutes)
    {
        using var game = Launch.FirstTime(seed, settings => settings.Network.Reachable = true);
        var driver = new Driver(game, seed);
        var monkey = new Monkey(game, seed);
        var watch = new StallWatch();
        int stalls = 0;
        // Half of a short run, at most an hour: 60 minutes settle for 30, and 200 for 60.
        int settled = Math.Min(SettlingMinutes, minutes / 2);
        long settledHeap = 0;
        long growth = 0;

        for (int minute = 0; minute < minutes; minute++)
        {
            if (minute == settled)
                settledHeap = GC.GetTotalMemory(forceFullCollection: true);

            for (int frame = 0; frame < FramesPerMinute; frame++)
            {
                Step();
                if (!watch.HasStalled)
                    continue;

                // The stall is counted and the watch reset before the relaunch, so that play goes
                // on and one stall is not counted again in the next frame.
                stalls++;
                Console.Error.WriteLine($"Stalled in minute {minute} on: {string.Join(", ", watch.Showing)}");
                watch.Forgive();
                monkey.Relaunch();
            }

            // For 60 minutes the baseline is taken after 30, and the weighings after 40 and 60.
            // The largest growth is kept, never below 0.
            if (minute >= settled && ((minute + 1) % MinutesBetweenWeighings == 0 || minute == minutes - 1))
                growth = Math.Max(growth, GC.GetTotalMemory(forceFullCollection: true) - settledHeap);
        }

        return new Figures(
            UserDataService.Instance.UserPlayedCount, [.. watch.Seen], driver.Exceptions, stalls,
            Math.Round(growth / Megabyte, 1));

        void Step()
        {
            // A tap that throws this exception is counted like the game's own, and the frame still
            // runs.
            try
            {
                monkey.Act(watch.QuietSeconds);
            }
            catch (InvalidOperationException exception)
            {
                driver.Count(exception.ToString());
            }

            driver.Step();
            watch.Look();
        }
    }

    public sealed record Figures(int Matches, string[] ScreensSeen, int Exceptions, int Stalls, double HeapGrowthMb)
        : IFigures
    {
        bool IFigures.IsSound => Exceptions == 0 && Stalls == 0;
    }
}
