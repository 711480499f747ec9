/*
 * Passes the game's requests for ads, invitations and a shortcut to the page, and brings the
 * answers back. A request that expects an answer first stores its callback in the field for its
 * kind, then calls the page. The matching On method takes the callback out of the field and runs
 * it. One callback is held for each kind, the latest one given.
 */
namespace Whirran.Services;

// The host's ads, invitations and shortcut: what the game asks for, and the answers that the page calls back with.
public sealed partial class WebCommunication
{
    private Action? onShortcutCreated;
    private Action<bool>? onShowInterstitialComplete;
    private Action<bool>? onShowVideoAdsComplete;
    private Action<bool>? onInviteFriendComplete;

    private static string InterstitialAdUnitId => App.Settings.WebHost.InterstitialAdUnitId;

    private static string RewardedAdUnitId => App.Settings.WebHost.RewardedAdUnitId;

    private static string BannerAdUnitId => App.Settings.WebHost.BannerAdUnitId;

    private static string imageInviteFriendBase64 => App.Settings.WebHost.InviteImage;

    public bool CanCreateShortcut() => JSCanCreateShortcut();

    public void CreateShortcut(Action? completion)
    {
        // Stored before the call, because the answer can arrive inside it: JSCreateShortcut calls
        // OnShortcutCreated directly.
        onShortcutCreated = completion;
        JSCreateShortcut();
    }

    public bool CanInviteFriend() => JSCanInviteFriend();

    public void InviteFriend(Action<bool>? completion)
    {
        onInviteFriendComplete = completion;
        JSWebHostInviteFriend(imageInviteFriendBase64);
    }

    public void PreloadWebHostInterstitialAds() => JSPreloadWebHostInterstitialAds(InterstitialAdUnitId);

    public void ShowWebHostInterstitial(Action<bool>? completion)
    {
        onShowInterstitialComplete = completion;
        // Takes no ad unit, as PreloadWebHostInterstitialAds has already named it; the rewarded
        // video names its own here.
        JSShowWebHostInterstitial();
    }

    public void ShowWebHostRewardedVideo(Action<bool>? completion)
    {
        onShowVideoAdsComplete = completion;
        JSShowWebHostRewardedVideo(RewardedAdUnitId);
    }

    public void ShowBannerAds() => JSLoadWebHostBannerAds(BannerAdUnitId);

    public void HideBannerAds() => JSHideWebHostBannerAds();

    public void SubcribeBot() => JSSubcribeBot();

    public string GetWebHostName() => JSLibWebHostName();

    public bool IsMobile() => JSIsMobile();

    public void Log(string text) => JSLog(text);

    public void OnShortcutCreated() => Interlocked.Exchange(ref onShortcutCreated, null)?.Invoke();

    public void OnWebHostInviteFriendSuccess() => Answer(ref onInviteFriendComplete, true);

    public void OnWebHostInviteFriendFail() => Answer(ref onInviteFriendComplete, false);

    public void OnWebHostInterstitialAdsWatched() => Answer(ref onShowInterstitialComplete, true);

    public void OnWebHostInterstitialAdsFail() => Answer(ref onShowInterstitialComplete, false);

    public void OnWebHostRewardVideoWatched() => Answer(ref onShowVideoAdsComplete, true);

    public void OnWebHostRewardVideoFail() => Answer(ref onShowVideoAdsComplete, false);

    /// <summary>
    /// Empties the field before running the callback. A callback that asks for another ad can
    /// therefore store a new one without losing it, and a second answer to the same request finds
    /// null and does nothing.
    /// </summary>
    private static void Answer(ref Action<bool>? pending, bool success) =>
        Interlocked.Exchange(ref pending, null)?.Invoke(success);
}
