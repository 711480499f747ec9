/*
 * Passes load, show and hide requests to the current ad provider and holds the callbacks that go
 * with them. Init hands over the app key and starts the provider, and InitCallbackInterstitial
 * then stores its open and close callbacks and requests the first interstitial. A show call stores
 * its finish callback and the placement before it reaches the provider, whose results come back
 * through the two events that OnWake subscribes to.
 */
using Whirran.Providers;

namespace Whirran.Services;

/// <summary>The only code that talks to the ad provider. Turns its events into callbacks and analytics.</summary>
public sealed partial class AdMediationHelper : SingletonComponent<AdMediationHelper>
{
    private const float DelayedLoadSeconds = 5;
    private const int LongestRetryExponent = 6;

    public string AppKey = App.Settings.Ads.AppKey;

    private Action<bool, string>? OnFinishInterstitial;
    private Action<bool, string>? OnFinishVideoReward;
    private Action? OnInterstitialOpen;
    private Action? OnInterstitialClose;
    private Action? OnVideoRewardOpen;
    private Action? OnVideoRewardClose;
    private int interstitialRetryAttempt;

    /// <summary>Banners never finish, open or close, so these three are only kept.</summary>
    public Action<bool, string>? OnFinishBanner { get; private set; }

    public Action? OnBannerOpen { get; private set; }

    public Action? OnBannerClose { get; private set; }

    private static IAdProvider Provider => ProviderSet.Current.Ads;

    private static AnalyticService Analytics => AnalyticService.Instance;

    public void Init()
    {
        var quality = new AdQualityConfig(
            Analytics.GetAttributionId(), LogLevel.Info, AdQualitySdkInit.OnSuccess, AdQualitySdkInit.OnFailure);
        Provider.InitAdQuality(AppKey, quality);
        Provider.ValidateIntegration();
        Provider.Init(AppKey);
    }

    /// <summary>
    /// AdsManager.Init calls this after Init, because it also requests the first interstitial from
    /// the provider.
    /// </summary>
    public void InitCallbackInterstitial(Action? open, Action? close)
    {
        (OnInterstitialOpen, OnInterstitialClose) = (open, close);
        LoadInterstitial();
    }

    public void InitCallbackVideoReward(Action? open, Action? close) =>
        (OnVideoRewardOpen, OnVideoRewardClose) = (open, close);

    public void InitCallbackBanner(Action? open, Action? close) => (OnBannerOpen, OnBannerClose) = (open, close);

    public void LoadInterstitial() => Provider.LoadInterstitial();

    public IEnumerator<Wait> ILoadInterstitial(float afterSeconds = DelayedLoadSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        LoadInterstitial();
    }

    /// <summary>
    /// One finish callback is held at a time, so a second call before the first ad ends replaces
    /// the first caller's callback.
    /// </summary>
    public void ShowInterstitial(string placement, Action<bool, string>? finish)
    {
        OnFinishInterstitial = finish;
        // Set before the provider is called, because the funnel events read CurrentPlacement at
        // the moment they are logged.
        Analytics.CurrentPlacement = placement;
        Provider.ShowInterstitial(placement);
    }

    public void ShowVideoReward(string placement, Action<bool, string>? finish)
    {
        OnFinishVideoReward = finish;
        Analytics.CurrentPlacement = placement;
        Provider.ShowRewardedVideo(placement);
    }

    public void ShowBanner(string? placement = null, Action<bool, string>? finish = null)
    {
        OnFinishBanner = finish;
        Provider.LoadBanner();
        Provider.DisplayBanner();
    }

    public void HideBanner() => Provider.HideBanner();

    protected override void OnWake()
    {
        Provider.Reported += OnAdEvent;
        Provider.ImpressionReady += OnImpression;
    }

    protected override void OnBackground(bool inBackground)
    {
        Development.Log($"Ads: app paused = {inBackground}");
        Provider.SetAppPaused(inBackground);
    }

    /// <summary>
    /// The count goes up before it is used, so from a count of 0 the waits are 2, 4, 8, 16, 32 and
    /// 64 seconds, and stay at 64 because the exponent stops at 6.
    /// </summary>
    private void RetryInterstitial() =>
        Run(ILoadInterstitial(1 << Math.Min(LongestRetryExponent, ++interstitialRetryAttempt)));
}
