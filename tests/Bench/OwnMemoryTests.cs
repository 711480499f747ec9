using Whirran.Bench;

namespace Whirran.Tests.Bench;

public sealed class OwnMemoryTests
{
    [Fact]
    public void The_peak_is_of_resident_memory_less_the_drivers_share_both_read_after_the_same_frame()
    {
        // The game's own is 200, 300 and 150 MB. Read a frame apart, the two would give 500 or 450 at the most; the
        // peak of each, 200; the peak of resident memory less the last share, 250.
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
