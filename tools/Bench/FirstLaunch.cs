using Whirran.Desktop;

namespace Whirran.Bench;

/// <summary>A fresh install in the real window, timed from the moment its loading screen hides.</summary>
public sealed class FirstLaunch
{
    private const int MostFramesPerSecond = 500;

    private readonly DesktopGame game;

    private FirstLaunch(DesktopGame game) => this.game = game;

    public static Figures Run(int seconds)
    {
        using var folder = new DataFolder();
        using var game = Windowed.Open(folder, isFirstLaunch: true);
        return new FirstLaunch(game).Measure(seconds);
    }

    private Figures Measure(int seconds)
    {
        double firstFrameMs = WindowRun.SinceProcessStartMs;
        Quality.Current.VerticalSync = false;
        while (!Windowed.IsShown(GUIName.GUI_LoadingHandler))
            game.RunFrame();
        while (Windowed.IsShown(GUIName.GUI_LoadingHandler))
            game.RunFrame();
        double loadedMs = WindowRun.SinceProcessStartMs;

        var frames = new FrameTimes(seconds * MostFramesPerSecond);
        Action frame = game.RunFrame;
        while (frames.TotalSeconds < seconds)
            frames.Measure(frame);

        return new Figures(
            firstFrameMs, loadedMs, frames.PercentileMs(50), frames.PercentileMs(99), frames.PercentileMs(100),
            Windowed.PeakRssMb);
    }

    /// <param name="LoadedMs">Until the loading screen hides; from process start, like the first frame.</param>
    /// <param name="MedianFrameMs">Of the screen that the loading screen gives way to, as are the others.</param>
    public sealed record Figures(
        double FirstFrameMs,
        double LoadedMs,
        double MedianFrameMs,
        double P99FrameMs,
        double MaxFrameMs,
        double PeakRssMb) : IFigures;
}
