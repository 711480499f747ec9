using System.Diagnostics;

namespace Whirran.Bench;

/// <summary>
/// The most that resident memory stood above what the renderer holds for the driver, read after each frame. A driver
/// that draws on the processor keeps every picture and surface it is handed in the process, so resident memory alone
/// grows with the window and the quality, and could not tell those from a leak.
/// </summary>
public sealed class OwnMemory
{
    private const double Megabyte = 1 << 20;

    private readonly Func<long> resident;
    private long peakBytes = long.MinValue;

    /// <summary>Reads this process's resident memory.</summary>
    public OwnMemory()
    {
        var process = Process.GetCurrentProcess();
        resident = () =>
        {
            process.Refresh();
            return process.WorkingSet64;
        };
    }

    /// <param name="resident">Gives the resident memory in bytes.</param>
    public OwnMemory(Func<long> resident) => this.resident = resident;

    public double PeakOwnMb => peakBytes == long.MinValue ? 0 : Math.Round(peakBytes / Megabyte);

    /// <param name="driverBytes">What the renderer counts as handed to the driver, as of the frame just run.</param>
    public void Look(long driverBytes) => peakBytes = Math.Max(peakBytes, resident() - driverBytes);
}
