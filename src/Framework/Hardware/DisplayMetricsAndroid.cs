/*
 * Display figures come from one shared Metrics object, whose initialisers read the device scale
 * and screen size, so density and size belong to the same reading.
 */
using Whirran.Engine.Hardware;

namespace Zorvik;

/// <summary>The display's density and size, as they were when first asked for.</summary>
public static class DisplayMetricsAndroid
{
    private const int DesktopDotsPerInch = 96;

    public static float Density => Runtime.State<Metrics>().Density;

    /// <summary>
    /// A display scale of 1.5 gives 1.5 * 96 = 144.
    /// </summary>
    public static int DensityDPI => (int)MathF.Round(Density * DesktopDotsPerInch);

    public static int WidthPixels => (int)Runtime.State<Metrics>().Size.X;

    public static int HeightPixels => (int)Runtime.State<Metrics>().Size.Y;

    private sealed class Metrics
    {
        public readonly float Density = Device.DisplayScale;
        public readonly Vector2 Size = App.ScreenSize;
    }
}
