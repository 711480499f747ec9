using Whirran.Providers;

namespace Whirran.Services;

public sealed partial class AdMediationHelper
{
    private static void OnImpression(AdImpression impression)
    {
        Development.Log("revenue paid");
        var data = new ImpressionData
        {
            // The revenue dashboards expect this format for every kind of ad.
            AdFormat = AnalyticService.InterstitialAdType,
            CountryCode = impression.Country,
            NetworkName = impression.Network,
            AdUnitIdentifier = impression.AdUnit,
            Placement = impression.Placement,
            Revenue = impression.Revenue ?? 0,
        };
        Analytics.LogEventRevenue(data, AnalyticService.InterstitialAdType);
        Development.Log(impression.ToString());
    }

    private void OnAdEvent(AdEvent report)
    {
        string error = report.Error is { } failure ? $"{failure.Code} :{failure.Description}" : "";
        bool isVideoSupply = report is
        {
            Kind: AdKind.RewardedVideo,
            Stage: AdStage.Ready or AdStage.Available or AdStage.Unavailable or AdStage.LoadFailed,
        };
        if (!isVideoSupply)
            Development.Log($"Ads: {report.Kind} {report.Stage} {error}");

        if (report.Kind == AdKind.RewardedVideo)
            OnVideoEvent(report.Stage, error);
        else if (report.Kind == AdKind.Interstitial)
            OnInterstitialEvent(report.Stage, error);
    }

    private void OnVideoEvent(AdStage stage, string error)
    {
        switch (stage)
        {
            case AdStage.Ready:
                Analytics.OnVideoAds_Ready();
                break;
            case AdStage.Available:
                Analytics.OnVideoAds_Available();
                break;
            case AdStage.Unavailable:
                Analytics.OnVideoAds_Unavailable();
                break;
            case AdStage.Opened:
                OnVideoRewardOpen?.Invoke();
                Analytics.OnVideoAds_Show();
                break;
            case AdStage.Rewarded:
                OnFinishVideoReward?.Invoke(true, "");
                Analytics.OnVideoAds_Rewarded();
                break;
            case AdStage.Closed:
                OnVideoRewardClose?.Invoke();
                Analytics.OnVideoAds_Finish();
                break;
            case AdStage.ShowFailed:
                OnFinishVideoReward?.Invoke(false, error);
                OnVideoRewardClose?.Invoke();
                Analytics.OnVideoAds_Failed();
                break;
            case AdStage.Clicked:
                Analytics.OnVideoAds_Click();
                break;
        }
    }

    private void OnInterstitialEvent(AdStage stage, string error)
    {
        switch (stage)
        {
            case AdStage.Ready:
                Analytics.OnFullAds_Ready();
                break;
            case AdStage.LoadFailed:
                OnFinishInterstitial?.Invoke(false, error);
                OnInterstitialClose?.Invoke();
                RetryInterstitial();
                Analytics.OnFullAds_NotReady();
                break;
            case AdStage.Opened:
                OnInterstitialOpen?.Invoke();
                Analytics.OnFullAds_Show();
                break;
            case AdStage.ShowSucceeded:
                OnFinishInterstitial?.Invoke(true, "");
                Analytics.OnFullAds_Success();
                break;
            case AdStage.ShowFailed:
                OnFinishInterstitial?.Invoke(false, error);
                OnInterstitialClose?.Invoke();
                Analytics.OnFullAds_Failed();
                break;
            case AdStage.Clicked:
                Analytics.OnFullAds_Click();
                break;
            case AdStage.Closed:
                OnInterstitialClose?.Invoke();
                Analytics.OnFullAds_Finish();
                LoadInterstitial();
                break;
        }
    }
}
