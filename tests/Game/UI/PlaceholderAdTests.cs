/*
 * Checks the two kinds of placeholder ad by their buttons. Request puts one up through AdsManager,
 * and each test then compares three things: which ad still shows, what the caller was answered,
 * and which click events were reported.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.UI;

public sealed class PlaceholderAdTests : IDisposable
{
    private readonly LaunchedGame game = Launch.AtHome();
    /// <summary>
    /// Filled by the ad callbacks. An empty list means that the callback has not run, which differs
    /// from an answer of false.
    /// </summary>
    private readonly List<bool> answers = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Evaluated on each use, so it covers the events reported up to the assertion.
    /// </summary>
    private IEnumerable<string> Clicks => game.Events.Where(name => name.StartsWith("ads_") && name.EndsWith("_click"));

    // The interstitial's main button goes on as if it had been watched; the video's one gives its reward up.
    [Theory]
    [InlineData(AdKind.Interstitial, "Continue", new[] { true })]
    [InlineData(AdKind.RewardedVideo, "CloseAd", new bool[0])]
    public void The_obvious_button_does_what_it_says_and_is_no_ad_click(AdKind kind, string button, bool[] answer)
    {
        Request(kind);

        // The button may be held back while the interstitial runs, so the wait covers its full
        // length and half a second more.
        game.ClickWhenReady(button, timeoutSeconds: LocalAds.InterstitialSeconds + 0.5f);
        game.Step(3);

        Assert.Null(LocalAds.Current.Showing);
        Assert.Equal(answer, answers);
        Assert.Empty(Clicks);
    }

    [Theory]
    [InlineData(AdKind.Interstitial, "ads_inter_click")]
    [InlineData(AdKind.RewardedVideo, "ads_reward_click")]
    public void A_click_on_the_picture_counts_as_a_click_on_the_ad_and_leaves_it_up(AdKind kind, string reported)
    {
        Request(kind);

        game.Click("AdTip");
        game.Step(3);

        Assert.Equal(kind, LocalAds.Current.Showing);
        Assert.Equal([reported], Clicks);
        Assert.Empty(answers);
    }

    private void Request(AdKind kind)
    {
        if (kind == AdKind.Interstitial)
            AdsManager.Instance.ShowInterstitialAds(answers.Add, "gameplay");
        else
            AdsManager.Instance.ShowRewardVideoAds((rewarded, _) => answers.Add(rewarded), "Revive", []);
        // Gives the ad two steps to come up before a test clicks on it.
        game.Step(2);
    }
}
