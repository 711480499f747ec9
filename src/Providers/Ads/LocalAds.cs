namespace Whirran.Providers;

/// <summary>Placeholder ads that behave like real ones and earn nothing. Events come a frame after the call.</summary>
public sealed class LocalAds : IAdProvider, IFrameSystem
{
    public const float InterstitialSeconds = 1;
    public const float VideoSeconds = 3;

    private static readonly AdError NoFill = new(1, "No ad is available");
    private static readonly AdError NotShown = new(2, "The ad could not be shown");

    private readonly Queue<Action> reports = new();
    private bool hasInterstitial;
    private bool hasBanner;
    private bool isPaused;
    private float secondsLeft;

    public event Action<AdEvent>? Reported;

    public event Action<AdImpression>? ImpressionReady;

    public static LocalAds Current => Runtime.State<LocalAds>();

    /// <summary>Without a view, every ad fails to show.</summary>
    public IAdView? View { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    /// <summary>The kind of ad that covers the window, if any.</summary>
    public AdKind? Showing { get; private set; }

    public string Mediation => "local";

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    private bool CanClose => Showing == AdKind.RewardedVideo || secondsLeft <= 0;

    public void InitAdQuality(string appKey, AdQualityConfig config) => reports.Enqueue(config.Succeeded);

    public void ValidateIntegration() =>
        Log.Info(View == null ? "The placeholder ads have no view." : "The placeholder ads are ready.");

    public void Init(string appKey)
    {
        Report(AdKind.RewardedVideo, FailsToLoad ? AdStage.LoadFailed : AdStage.Ready, FailsToLoad ? NoFill : null);
        Report(AdKind.RewardedVideo, FailsToLoad ? AdStage.Unavailable : AdStage.Available);
    }

    public void LoadInterstitial() => hasInterstitial = Load(AdKind.Interstitial);

    public void ShowInterstitial(string placement) => Show(AdKind.Interstitial, placement, hasInterstitial);

    public void ShowRewardedVideo(string placement) => Show(AdKind.RewardedVideo, placement, !FailsToLoad);

    public void LoadBanner() => hasBanner = Load(AdKind.Banner);

    public void DisplayBanner() => View?.SetBannerVisible(hasBanner);

    public void HideBanner() => View?.SetBannerVisible(false);

    public void SetAppPaused(bool paused) => isPaused = paused;

    /// <summary>The player closes an interstitial, or gives up a video and its reward.</summary>
    public void Dismiss()
    {
        if (Showing is { } kind && CanClose)
            Close(kind, watched: kind == AdKind.Interstitial);
    }

    /// <summary>The player clicks the ad itself.</summary>
    public void Click() => Report(Showing ?? AdKind.Banner, AdStage.Clicked);

    void IFrameSystem.Tick()
    {
        if (Showing is { } kind && !isPaused)
        {
            secondsLeft = Math.Max(0, secondsLeft - Time.UnscaledDelta);
            View?.Refresh(secondsLeft, CanClose);
            if (kind == AdKind.RewardedVideo && secondsLeft <= 0)
                Close(kind, watched: true);
        }

        for (int due = reports.Count; due > 0; due--)
            Guard.Run(reports.Dequeue());
    }

    private bool Load(AdKind kind)
    {
        Report(kind, FailsToLoad ? AdStage.LoadFailed : AdStage.Ready, FailsToLoad ? NoFill : null);
        return !FailsToLoad;
    }

    private void Show(AdKind kind, string placement, bool isLoaded)
    {
        // A button and the screen that it opens may both ask; the ad that is up answers both.
        if (Showing == kind)
            return;

        if (!isLoaded || FailsToShow || Showing != null || View == null)
        {
            Report(kind, AdStage.ShowFailed, isLoaded ? NotShown : NoFill);
            return;
        }

        hasInterstitial &= kind != AdKind.Interstitial;
        Showing = kind;
        secondsLeft = kind == AdKind.Interstitial ? InterstitialSeconds : VideoSeconds;

        // A match may be starting underneath, and must not run while the player cannot see it.
        Time.IsHeld = true;
        View.Open(kind);
        View.Refresh(secondsLeft, CanClose);
        Report(kind, AdStage.Opened);
        var impression = new AdImpression(kind.ToString(), Mediation, placement, Country: null, Revenue: null);
        reports.Enqueue(() => ImpressionReady?.Invoke(impression));
    }

    private void Close(AdKind kind, bool watched)
    {
        Showing = null;
        View?.Close();

        // Time goes on only as the game hears of the outcome, so that no countdown runs out in between.
        reports.Enqueue(() => Time.IsHeld = Showing != null);
        if (watched)
            Report(kind, kind == AdKind.Interstitial ? AdStage.ShowSucceeded : AdStage.Rewarded);
        Report(kind, AdStage.Closed);
    }

    private void Report(AdKind kind, AdStage stage, AdError? error = null) =>
        reports.Enqueue(() => Reported?.Invoke(new AdEvent(kind, stage, error)));
}
