namespace Veskor;

/// <summary>The kind of an ad that was shown.</summary>
public enum AdType
{
    Interstitial,
    Reward,
}
