/*
 * Makes 150 property reports that the warehouse would turn away, either through the live log after
 * the start or through the cache without one, then quits and reads the log and the store. Both
 * ways must keep the same number and announce the loss in a single line.
 */
using Veskor;

namespace Whirran.Tests.Sdk.Analytics;

/// <summary>What is kept of the reports when more are made than can wait.</summary>
public sealed class BoundTests : IDisposable
{
    private const int Made = 150;

    private readonly SdkLaunch sdk = new();

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reports_dropped_at_the_bound_are_counted_once_in_the_log(bool afterTheStart)
    {
        sdk.Warehouse.Respond = request => new Reply("down", request.Path == "/property-log" ? 503 : 200);
        if (afterTheStart)
        {
            sdk.Start();
            // Lets the start's own report arrive, so that it is not among those counted below.
            sdk.Receive("/retention-log");
        }
        else
        {
            _ = VeskorSceneObjectUtils.Instance;
        }

        ILog log = afterTheStart ? DWHLog.Log : DwhLogCache.Instance;
        for (int i = 0; i < Made; i++)
            log.PropertyLog(0, "name", $"n{i}", 0);
        App.SetFocused(false);
        App.SetFocused(true);
        sdk.Game.Quit();

        Assert.Equal(1, sdk.Logged("Dropped "));
        // One report more than the bound survives: with a bound of 100, 49 of the 150 would be
        // dropped.
        Assert.Equal(1, sdk.Logged($"Dropped {Made - DWHLog.QueueBound - 1} reports"));
        Assert.Equal(DWHLog.QueueBound + 1, sdk.StoredReports.Count);
    }
}
