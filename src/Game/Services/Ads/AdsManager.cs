namespace Whirran.Services;

/// <summary>The ad policy: whether an ad shows, the cooldown between them, and one completion per request.</summary>
public sealed partial class AdsManager : SingletonComponent<AdsManager>
{
    /// <summary>The cooldown counts while this is set.</summary>
    public bool StartCount;

    /// <summary>Scaled seconds counted since the last interstitial.</summary>
    public float CooldownIntervalAds;

    public float TimeIntervalAds = 45;
    public string AdsPlatform = App.Settings.Ads.Platform;

    private Action<bool, string>? FinishVideoAdsRewardCallback;
    private Action<bool>? FinishIntertitialCallback;
    private bool isInit;
    private bool isVideoOpen;
    private bool hasStoppedMusic;

    /// <summary>Raised however a video ends, and so also for one that is abandoned.</summary>
    public event Action? VideoClosed;

    private static bool ShowsUnaskedAds =>
        UserDataService.Instance.UserData is not { IsNoAds: true } && GameConfig.EnableAds;

    private static AdMediationHelper Mediation => AdMediationHelper.Instance;

    public void Init()
    {
        if (isInit)
            return;

        Mediation.Init();
        Mediation.InitCallbackInterstitial(ShowLoading, OnIntertitialClosed);
        Mediation.InitCallbackVideoReward(OnRewardVideoOpen, OnRewardVideoClosed);
        isInit = true;
    }

    public bool CheckAdsTime() => CooldownIntervalAds > TimeIntervalAds;

    public float GetCurrentTime() => CooldownIntervalAds;

    public bool resetCooldownAds()
    {
        CooldownIntervalAds = 0;
        return true;
    }

    /// <summary>Completes with true when the ad was shown or skipped.</summary>
    public void ShowInterstitialAds(Action<bool>? completion, string placement)
    {
        FinishIntertitialCallback = completion;
        AnalyticService.Instance.LogEvent(AttributionEvent.af_inters_api_show, null, ANALYTIC_MODULE.ATTRIBUTION);
        if (ShowsUnaskedAds)
        {
            StopMusic();
            Mediation.ShowInterstitial(placement, OnFinishIntertitialAds);
        }
        else
        {
            OnFinishIntertitialAds(true, "");
        }
    }

    /// <summary>For a menu's buttons, which go on without waiting for the ad.</summary>
    public void ShowMenuInterstitialIfDue()
    {
        if (CheckAdsTime())
            ShowInterstitialAds(completion: null, "HomeScreen");
    }

    /// <summary>Completes with true for the reward, false for a failure, and never for an abandoned video.</summary>
    public void ShowRewardVideoAds(Action<bool, string>? completion, string placement, params string[] extras)
    {
        var analytics = AnalyticService.Instance;
        analytics.LogEvent(AttributionEvent.af_rewarded_api_show, null, ANALYTIC_MODULE.ATTRIBUTION);
        FinishVideoAdsRewardCallback = completion;
        analytics.CurrentVideoAdsPlacement = placement;
        analytics.CurrentDetailPlacement = extras.FirstOrDefault() ?? "";
        if (GameConfig.EnableAds)
            Mediation.ShowVideoReward(placement, OnFinishVideoReward);
        else
            OnFinishVideoReward(true, "By_GameConfig");
    }

    public void ShowBannerAds()
    {
        if (ShowsUnaskedAds)
            Mediation.ShowBanner();
    }

    public void HideBannerAds() => Mediation.HideBanner();

    protected override void OnUpdate()
    {
        if (StartCount)
            CooldownIntervalAds += Time.Delta;
    }

    private void OnFinishIntertitialAds(bool success, string error)
    {
        var completion = FinishIntertitialCallback;
        FinishIntertitialCallback = null;

        // Guarded, so that a caller's fault cannot leave the overlay up.
        Guard.Run(() => completion?.Invoke(success));
    }

    private void OnFinishVideoReward(bool success, string error)
    {
        if (error != "")
            Log.Error("FinishVideoRewad error : " + error);

        var completion = FinishVideoAdsRewardCallback;
        FinishVideoAdsRewardCallback = null;
        Guard.Run(() => completion?.Invoke(success, error));
    }

    private void OnIntertitialClosed()
    {
        CooldownIntervalAds = 0;

        // A load that fails in the background also ends up here, perhaps in the middle of a video.
        if (!isVideoOpen)
            HideLoading();
    }

    private void OnRewardVideoOpen()
    {
        isVideoOpen = true;
        ShowLoading();
    }

    private void OnRewardVideoClosed()
    {
        isVideoOpen = false;
        HideLoading();
        VideoClosed?.Invoke();
    }

    private void ShowLoading()
    {
        StopMusic();
        GUIManagerBase.instance?.ShowGUI(GUIName.GUI_LoadingAdsHandler, []);
    }

    private void HideLoading()
    {
        if (hasStoppedMusic)
            AudioController.Instance.ResumeBgMusic();
        hasStoppedMusic = false;
        GUIManagerBase.instance?.HideGUI(GUIName.GUI_LoadingAdsHandler, []);
    }

    private void StopMusic()
    {
        hasStoppedMusic = true;
        AudioController.Instance.ForceStopBgMusic();
    }
}
