using System.Diagnostics;
using Whirran.Desktop;

namespace Whirran.Bench;

/// <summary>A match in the real window, as fast as it will draw, and then the lit ground alone.</summary>
public sealed class WindowRun
{
    private const string Ground = "Ground";
    private const int FloorFrames = 300;
    private const int MostFramesPerSecond = 500;

    private readonly DesktopGame game;
    private readonly OwnMemory own = new();
    private int mostDrawCalls;
    private int mostTriangles;

    private WindowRun(DesktopGame game) => this.game = game;

    public static double SinceProcessStartMs =>
        Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

    /// <param name="map">Null leaves the arena to the game.</param>
    public static Figures Run(int seconds, string? map)
    {
        using var folder = new DataFolder();
        using var game = Windowed.Open(folder);
        return new WindowRun(game).Measure(seconds, map);
    }

    private Figures Measure(int seconds, string? map)
    {
        double firstFrameMs = SinceProcessStartMs;
        Quality.Current.VerticalSync = false;
        while (!Windowed.IsShown(GUIName.GUI_ChoseFishHandler))
        {
            game.RunFrame();
            own.Look(game.DriverBytes);
        }
        double homeScreenMs = SinceProcessStartMs;

        Runtime.State<MapChoice>().Id = map;
        GameService.Instance.PlayGame("Autopilot");
        while (Autopilot.Fighter is not { isReady: true })
        {
            RunCountedFrame();
            own.Look(game.DriverBytes);
        }

        var fight = MeasureFight(seconds);
        double peakRssMb = Windowed.PeakRssMb;
        return new Figures(
            firstFrameMs, homeScreenMs, fight.PercentileMs(50), fight.PercentileMs(99), fight.PercentileMs(100),
            MeasureFloor().PercentileMs(50), mostDrawCalls, mostTriangles, peakRssMb, own.PeakOwnMb);
    }

    private FrameTimes MeasureFight(int seconds)
    {
        var match = GameplayBManager.Instance;
        Windowed.ShieldPlayer();
        var autopilot = new Autopilot(seed: 1);
        var frames = new FrameTimes(seconds * MostFramesPerSecond);
        Action frame = RunCountedFrame;
        while (frames.TotalSeconds < seconds && match.CurGameState == GameState.Playing)
        {
            autopilot.Steer();
            frames.Measure(frame);
            own.Look(game.DriverBytes);
        }

        return frames;
    }

    private FrameTimes MeasureFloor()
    {
        foreach (var drawn in Stage.FindAll<Component>())
        {
            if (drawn is MeshRenderer { Object.Name: not Ground } or BatchRenderer or Canvas)
                drawn.Enabled = false;
        }

        var frames = new FrameTimes(FloorFrames);
        while (frames.Count < FloorFrames)
            frames.Measure(game.Draw);

        // A ground tile is one quad.
        if (game.Counts.Triangles == 0 || game.Counts.Triangles != 2 * game.Counts.DrawCalls)
            throw new InvalidOperationException("The floor was not measured on the ground alone.");
        return frames;
    }

    private void RunCountedFrame()
    {
        game.RunFrame();
        mostDrawCalls = Math.Max(mostDrawCalls, game.Counts.DrawCalls);
        mostTriangles = Math.Max(mostTriangles, game.Counts.Triangles);
    }

    /// <param name="HomeScreenMs">Until the home screen takes input; from process start, like the first frame.</param>
    /// <param name="DrawCalls">In the busiest frame from matchmaking on, as are the triangles.</param>
    /// <param name="PeakOwnMb">Up to the end of the fight; the floor alone, after it, holds less.</param>
    public sealed record Figures(
        double FirstFrameMs,
        double HomeScreenMs,
        double MedianFrameMs,
        double P99FrameMs,
        double MaxFrameMs,
        double FloorFrameMs,
        int DrawCalls,
        int Triangles,
        double PeakRssMb,
        double PeakOwnMb) : IFigures;
}
