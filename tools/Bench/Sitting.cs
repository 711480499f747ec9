/*
 * Measures memory over a sitting of several matches in one window. Each round browses the shop,
 * plays a match and notes the process's peak. All waiting goes through RunUntil, which runs the
 * frames, samples memory and closes interstitials, so a frame run elsewhere would escape the
 * measurement.
 */
using Whirran.Desktop;
using Whirran.Providers;

namespace Whirran.Bench;

/// <summary>Whole matches in the real window, on each arena in turn, with a visit to the shop before each.</summary>
public sealed class Sitting
{
    private const float LookSeconds = 2;
    private const float LongestWaitSeconds = 300;

    private readonly DesktopGame game;
    private readonly OwnMemory own = new();

    private Sitting(DesktopGame game) => this.game = game;

    public static Figures Run(int matches, string[] maps)
    {
        using var folder = new DataFolder();
        using var game = Windowed.Open(folder);
        var sitting = new Sitting(game);
        var peaks = new double[matches];
        for (int match = 0; match < matches; match++)
        {
            sitting.Browse();
            // With 4 matches and 3 maps, the fourth match returns to the first map, where growth
            // is not explained by a new arena.
            sitting.Play(maps[match % maps.Length]);
            // A peak cannot fall, so the last entry is that of the whole sitting. There must be at
            // least one match, or peaks[^1] throws.
            peaks[match] = Windowed.PeakRssMb;
        }

        return new Figures(peaks, peaks[^1], sitting.own.PeakOwnMb);
    }

    private void Browse()
    {
        Visit(GUIName.GUI_ChoseFishHandler);
        GameService.Instance.Shop();
        Visit(GUIName.GUI_ShopHandler);
        var shop = Stage.FindAll<ShopScreen>().Single();
        // Each tab stays open for LookSeconds, so that what it shows is drawn and counted.
        foreach (var tab in shop.listToggle)
        {
            tab.IsOn = true;
            Look();
        }

        shop.OnClickHome();
        Visit(GUIName.GUI_ChoseFishHandler);
    }

    private void Play(string map)
    {
        Runtime.State<MapChoice>().Id = map;
        GameService.Instance.PlayGame("Autopilot");
        RunUntil(() => Autopilot.Fighter is { isReady: true });
        Windowed.ShieldPlayer();
        var autopilot = new Autopilot(seed: 1);
        // Steers before each frame until the results show; the controls are then let go, so none
        // stays held on the next screens.
        RunUntil(() => Windowed.IsShown(GUIName.GUI_EndGameV2Handler), autopilot.Steer);
        autopilot.LetGo();
        Look();
        GameService.Instance.Home();
    }

    private void Visit(int screen)
    {
        RunUntil(() => Windowed.IsShown(screen));
        Look();
    }

    private void Look()
    {
        float until = Time.Real + LookSeconds;
        RunUntil(() => Time.Real > until);
    }

    private void RunUntil(Func<bool> condition, Action? beforeFrame = null)
    {
        // In real time and anew for each wait, so a whole match has to fit into 300 seconds.
        float deadline = Time.Real + LongestWaitSeconds;
        while (!condition())
        {
            if (Time.Real > deadline)
                throw new TimeoutException("The sitting got stuck.");

            beforeFrame?.Invoke();
            game.RunFrame();
            // Read after the frame, so that the driver's count and the resident memory belong to
            // the same moment.
            own.Look(game.DriverBytes);
            if (LocalAds.Current.Showing == AdKind.Interstitial)
                LocalAds.Current.Dismiss();
        }
    }

    /// <param name="PeakRssMbByMatch">The peak so far, as each match's results are left.</param>
    public sealed record Figures(double[] PeakRssMbByMatch, double PeakRssMb, double PeakOwnMb) : IFigures;
}
