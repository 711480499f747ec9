using Whirran.Bench;

namespace Whirran.Tests.Bench;

public sealed class OwnMemoryTests
{
    [Fact]
    public void The_peak_is_of_resident_memory_less_the_drivers_share_both_read_after_the_same_frame()
    {
        // Each frame's own is 200, 300 and 150 MB, so the peak is 300. Resident memory less the next frame's share
        // would give 450; the peaks taken apart, 500 less 300, give 200.
        (long ResidentMb, long DriverMb)[] frames = [(500, 300), (350, 50), (400, 250)];
        long residentMb = 0;
        var own = new OwnMemory(() => residentMb << 20);
        foreach (var frame in frames)
        {
            residentMb = frame.ResidentMb;
            own.Look(frame.DriverMb << 20);
        }

        Assert.Equal(300, own.PeakOwnMb);
    }
}
