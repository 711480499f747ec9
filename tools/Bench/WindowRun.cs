using System.Diagnostics;
using Whirran.Desktop;

namespace Whirran.Bench;

/// <summary>A match in the real window, as fast as it will draw, and then the lit ground alone.</summary>
public static class WindowRun
{
    private const string Ground = "Ground";
    private const int FloorFrames = 300;
    private const double Megabyte = 1 << 20;

    public static Figures Run(int seconds)
    {
        using var folder = new DataFolder();
        using var game = new DesktopGame(
            new Settings { DataFolder = folder.Path, Seed = 1, Network = { Reachable = false } });
        double firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        Launch.SkipGuidedMatches();
        while (GUIManagerBase.instance?.IsShowed(GUIName.GUI_ChoseFishHandler) != true)
            game.RunFrame();
        Quality.Current.VerticalSync = false;
        GameService.Instance.PlayGame("Autopilot");
        while (Autopilot.Fighter is not { isReady: true })
            game.RunFrame();

        // The whole run has to be a fight, so the player cannot be hit and the run ends before the match does.
        var match = GameplayBManager.Instance;
        Autopilot.Fighter.StartOrExtendEffect(SkillBEnum.BonusShieldIntervalTime, match.TimeGameplay);
        var autopilot = new Autopilot(seed: 1);
        var frames = new FrameTimes(seconds * 200);
        (int DrawCalls, int Triangles) most = default;
        while (frames.TotalSeconds < seconds && match.CurGameState == GameState.Playing)
        {
            autopilot.Steer();
            frames.Measure(game.RunFrame);
            most = (Math.Max(most.DrawCalls, game.Counts.DrawCalls), Math.Max(most.Triangles, game.Counts.Triangles));
        }

        return new Figures(
            Math.Round(firstFrameMs), frames.PercentileMs(50), frames.PercentileMs(99), MeasureFloor(game),
            most.DrawCalls, most.Triangles, Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte));
    }

    private static double MeasureFloor(DesktopGame game)
    {
        foreach (var drawn in Stage.FindAll<Component>())
        {
            if (drawn is MeshRenderer { Object.Name: not Ground } or BatchRenderer or Canvas)
                drawn.Enabled = false;
        }

        var frames = new FrameTimes(FloorFrames);
        while (frames.Count < FloorFrames)
            frames.Measure(game.Draw);
        return frames.PercentileMs(50);
    }

    /// <param name="DrawCalls">In the busiest frame, as are the triangles.</param>
    public sealed record Figures(
        double FirstFrameMs,
        double MedianFrameMs,
        double P99FrameMs,
        double FloorFrameMs,
        int DrawCalls,
        int Triangles,
        double PeakRssMb) : IFigures;
}
