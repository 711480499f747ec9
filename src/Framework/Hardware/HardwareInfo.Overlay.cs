/*
 * Shows the frame rate, score, tier, warnings and device facts in a label above the game while
 * enableDebug is set. OnLateUpdate builds the label on first use, then rewrites its text on each
 * call.
 */
using System.Globalization;

namespace Zorvik;

public sealed partial class HardwareInfo
{
    private const int OverlayFontSize = 25;
    private const int OverlayMargin = 20;
    private const int AboveEverything = int.MaxValue;

    private static readonly Color OverlayShade = new(0, 0, 0, 0.65f);

    public bool enableDebug;

    private Label? overlay;

    public void SetDebuggable(bool debuggable) => enableDebug = debuggable;

    protected override void OnLateUpdate()
    {
        // Runs before the early return, so that switching debugging off also hides an existing
        // overlay.
        overlay?.Transform.Parent?.Object.SetActive(enableDebug);
        if (!enableDebug)
            return;

        overlay ??= CreateOverlay();
        // On Android this rescores the device and raises Scored, so it precedes reading the score
        // and warnings.
        var tier = DeviceProfile.GetDeviceProfile();
        overlay.Text = string.Format(
            CultureInfo.InvariantCulture,
            "\n\nFPS: {0}\n\nHSCORE: {1} - {2} \n\n {3} \n\n {4}",
            Time.Frame / Time.Real, MathF.Round(userHardwareScore), tier, compatibilityWarnings, userHardware);
    }

    private Label CreateOverlay()
    {
        var label = Ui.Label("", OverlayFontSize, Anchor.TopLeft, wraps: true);
        label.Hugs = false;
        var shade = Ui.Box(OverlayShade, label.Stretched(OverlayMargin));
        Stage.Add(Ui.Canvas("Hardware overlay", AboveEverything, shade).Object, Transform);
        return label;
    }
}
