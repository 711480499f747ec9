/*
 * Answers the bridge's page calls inside the process. The save text and the settings text go to
 * two keys of Prefs, and a request for data reads both back through the same response methods that
 * a page calls. Questions about what the host can do get false, and the ad calls do nothing.
 */
namespace Whirran.Services;

// The page's functions. Without a page the preferences hold the data, and there are no ads, friends or shortcuts.
public sealed partial class WebCommunication
{
    /// <summary>
    /// Texts already stored are found by these two keys, so renaming one loses its text.
    /// </summary>
    private const string UserDataKey = "JSLibWriteUserData";
    private const string StringCacheKey = "JSLibWriteStringCache";

    private static void JSInit() { }

    private static void JSLibWriteUserData(string text) => Store(UserDataKey, text);

    private static void JSLibWriteStringCache(string text) => Store(StringCacheKey, text);

    /// <summary>
    /// Deletes every preference, not just the two texts above.
    /// </summary>
    private static void JSClearData() => Prefs.DeleteAll();

    private static bool JSCanCreateShortcut() => false;

    private static bool JSCanInviteFriend() => false;

    private static bool JSIsMobile() => false;

    private static string JSLibWebHostName() => App.Settings.WebHost.PlayerName;

    private static void JSLog(string text) => Development.Log(text);

    private static void JSPreloadWebHostInterstitialAds(string key) { }

    private static void JSShowWebHostInterstitial() { }

    private static void JSShowWebHostRewardedVideo(string key) { }

    private static void JSLoadWebHostBannerAds(string key) { }

    private static void JSHideWebHostBannerAds() { }

    private static void JSSubcribeBot() { }

    private static void Store(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Save();
    }

    private void JSLibRequestDataFromWebHost()
    {
        // The settings go first: the user data response marks the load as complete, and LoadData
        // stops waiting then.
        OnStringCacheResponse(Prefs.GetString(StringCacheKey));
        OnUserDataResponse(Prefs.GetString(UserDataKey));
    }

    private void JSCreateShortcut() => OnShortcutCreated();

    private void JSWebHostInviteFriend(string image) => OnWebHostInviteFriendFail();
}
