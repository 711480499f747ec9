using System.Collections.Concurrent;

namespace Veskor;

/// <summary>Adds up like amounts, so that a shower of coins makes one report and not a hundred. Thread-safe.</summary>
public sealed class ResourceCounter : DWHLog.InternalLogManager
{
    private readonly ConcurrentDictionary<ResourceInfo, long> countMap = new();

    public ResourceCounter()
    {
        VeskorSceneObjectUtils.OnGameStop<ResourceCounter>(0, FlushCountMap);
        VeskorThreadUtils.Schedule(FlushCountMap, DWHLog.FlushPeriod);
    }

    public static ResourceCounter Instance => Runtime.State<ResourceCounter>();

    public void Summarize(
        int maxPassedLevel, FlowType flowType, string? itemType, string? itemId, string? currency, long amount) =>
        countMap.AddOrUpdate(
            new ResourceInfo(maxPassedLevel, flowType, itemType ?? "", itemId ?? "", currency ?? ""),
            amount,
            (_, sum) => sum + amount);

    public void FlushCountMap()
    {
        foreach (var key in countMap.Keys)
        {
            if (countMap.TryRemove(key, out long sum))
                ResourceLog(key.MaxPassedLevel, key.FlowType, key.ItemType, key.ItemId, key.Currency, sum);
        }
    }

    private readonly record struct ResourceInfo(
        int MaxPassedLevel, FlowType FlowType, string ItemType, string ItemId, string Currency);
}
