namespace Veskor;

/// <summary>The stored counts that the reports raise and the A/B request sends. Thread-safe.</summary>
public static class AnalyticData
{
    private const string MaxLevelKey = "Max_Level";
    private const string InterstitialKey = "Interstitial_Ad_Count";
    private const string RewardKey = "Reward_Ad_Count";

    /// <summary>The highest level of any level report, passed or not.</summary>
    public static int MaxLevel
    {
        get => Store.GetOrSet(MaxLevelKey, 0);
        set => Store.Save(MaxLevelKey, value);
    }

    public static int InterstitialAdCount
    {
        get => Store.GetOrSet(InterstitialKey, 0);
        set => Store.Save(InterstitialKey, value);
    }

    public static int RewardAdCount
    {
        get => Store.GetOrSet(RewardKey, 0);
        set => Store.Save(RewardKey, value);
    }

    private static VeskorData Store => VeskorData.Instance;

    internal static void CountAd(AdType type) =>
        Store.Increment(type == AdType.Interstitial ? InterstitialKey : RewardKey);
}
