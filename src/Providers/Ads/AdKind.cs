namespace Whirran.Providers;

/// <summary>The forms that an ad takes.</summary>
public enum AdKind
{
    RewardedVideo = 0,
    Interstitial = 1,
    Banner = 2,
}
