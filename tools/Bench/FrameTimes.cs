/*
 * Times frames one by one and keeps their lengths for percentiles.
 */
using System.Diagnostics;

namespace Whirran.Bench;

/// <summary>Collects how long frames take.</summary>
internal sealed class FrameTimes(int expected)
{
    private readonly List<float> milliseconds = new(expected);

    public int Count => milliseconds.Count;

    public double TotalSeconds { get; private set; }

    public void Measure(Action frame)
    {
        long startedAt = Stopwatch.GetTimestamp();
        frame();
        var taken = Stopwatch.GetElapsedTime(startedAt);
        milliseconds.Add((float)taken.TotalMilliseconds);
        TotalSeconds += taken.TotalSeconds;
    }

    /// <summary>
    /// Sorts on each call and rounds the rank down: of 10 frames, 99 picks index 9 * 99 / 100 = 8.
    /// Throws when nothing was measured.
    /// </summary>
    public double PercentileMs(int percent) =>
        Math.Round(milliseconds.Order().ElementAt((Count - 1) * percent / 100), 3);
}
