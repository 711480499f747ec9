using System.Diagnostics;
using static SDL.SDL3;

namespace Whirran.Desktop;

/// <summary>Spaces frames evenly. Each is due one period after the last was due, so errors never add up.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;

    /// <param name="rate">Frames a second; 0 does not wait.</param>
    /// <param name="refreshRate">Of the display when swaps wait for it, and otherwise 0.</param>
    public void Wait(double rate, double refreshRate)
    {
        if (rate <= 0)
            return;

        // Two clocks at nearly one rate beat against each other, so the display is left to set the pace.
        if (Math.Abs(refreshRate - rate) < 1)
            rate = refreshRate + 0.1;

        // A late frame moves the schedule; it is not made up for with a burst.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1 / rate, now);
        SDL_DelayPrecise((ulong)((due - now) * SDL_NS_PER_SECOND));
    }
}
