namespace Whirran.Providers;

/// <summary>An ad mediation client. Every request is answered by events, on the main thread.</summary>
public interface IAdProvider
{
    event Action<AdEvent> Reported;

    event Action<AdImpression> ImpressionReady;

    /// <summary>What attribution calls this kind of mediation.</summary>
    string Mediation { get; }

    void InitAdQuality(string appKey, AdQualityConfig config);

    void ValidateIntegration();

    void Init(string appKey);

    void LoadInterstitial();

    void ShowInterstitial(string placement);

    void ShowRewardedVideo(string placement);

    /// <summary>A banner of adaptive width, at the bottom of the screen.</summary>
    void LoadBanner();

    void DisplayBanner();

    void HideBanner();

    void SetAppPaused(bool paused);
}
