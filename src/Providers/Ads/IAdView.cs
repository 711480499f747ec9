namespace Whirran.Providers;

/// <summary>The look of the placeholder ads. Its close button calls <see cref="LocalAds.Dismiss"/>.</summary>
public interface IAdView
{
    void SetBannerVisible(bool visible);

    /// <summary>Covers the window and takes every click. Scaled time stands still until it closes.</summary>
    void Open(AdKind kind);

    /// <summary>Called on opening and then every frame.</summary>
    /// <param name="secondsLeft">Until the video's reward, or until the interstitial may be closed.</param>
    void Refresh(float secondsLeft, bool canClose);

    void Close();
}
