using System.Diagnostics;
using Whirran.Desktop;

namespace Whirran.Bench;

/// <summary>What the measurements in the real window have in common.</summary>
internal static class Windowed
{
    private const double Megabyte = 1 << 20;

    public static double PeakRssMb => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);

    /// <summary>Starts the game, online and with sound, for a player who is past the guided matches.</summary>
    /// <param name="isFirstLaunch">Leaves the data folder as a fresh install has it, so the lesson comes first.</param>
    public static DesktopGame Open(DataFolder folder, bool isFirstLaunch = false)
    {
        var game = new DesktopGame(
            new Settings { DataFolder = folder.Path, Seed = 1, Network = { Reachable = true } }, alwaysMixes: true);
        if (!isFirstLaunch)
            Launch.SkipGuidedMatches();
        return game;
    }

    /// <param name="screen">One of <see cref="GUIName"/>.</param>
    public static bool IsShown(int screen) => GUIManagerBase.instance?.IsShowed(screen) == true;

    /// <summary>Keeps the player from being hit, so that the whole match is a fight.</summary>
    public static void ShieldPlayer() => Autopilot.Fighter!.StartOrExtendEffect(
        SkillBEnum.BonusShieldIntervalTime, GameplayBManager.Instance.TimeGameplay);
}
