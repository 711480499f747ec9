/*
 * Drives AdsManager against the local ad provider, with a view that shows nothing, and checks the
 * answers, the music, the held clock and the logged events. xUnit makes a new instance for each
 * case, so the game starts afresh and the list of answers is empty. Ads are closed by calling
 * Dismiss on the provider, and time passes only through RunFor and Step.
 */
using Whirran.Providers;

namespace Whirran.Tests.Game.Services;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// The view is set in the prepare callback, so it is in place before any ad can open.
    /// </summary>
    private readonly ServicesLaunch game = new ServicesLaunch(prepare: () => Local.View = new BlankView()).Started();
    private readonly List<bool> answers = [];

    private static LocalAds Local => LocalAds.Current;

    private static AdsManager Ads => AdsManager.Instance;

    private static AudioChannel Music => AudioController.Instance.pSound;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interstitial_holds_the_game_and_the_music_until_it_is_closed()
    {
        AudioController.Instance.ForcePlayBgMusic(SoundName.bgMenuLoop);
        Ads.CooldownIntervalAds = 50;
        Ads.ShowInterstitialAds(null, "HomeScreen");
        // A second request while the first is under way opens no second ad: the events below hold
        // a single show, and this callback gets the one answer.
        Ads.ShowInterstitialAds(answers.Add, "HomeScreen");
        float before = Time.Now;
        // Too early to close the ad, which is still showing 1.1 seconds later; only the second
        // Dismiss ends it. The game clock hasn't moved in between.
        Local.Dismiss();
        game.RunFor(1.1f);
        Assert.Equal((AdKind.Interstitial, before, false), (Local.Showing, Time.Now, Music.IsPlaying));

        Local.Dismiss();
        game.Step(3);

        Assert.Equal([true], answers);
        Assert.True(Music.IsPlaying && Time.Now > before && !Ads.CheckAdsTime());
        // The prefix "ads_inter_" has ten characters, which the slice cuts off.
        Assert.Equal(
            ["show_ready", "show", "success", "finish", "show_ready"],
            game.EventsOf("service").Where(name => name.StartsWith("ads_inter_")).Select(name => name[10..]));
        var impression = game.Journal.First(line => (string?)line["name"] == "ad_impression")["values"]!.AsObject();
        Assert.Equal(("HomeScreen", false), ((string?)impression["placement"], impression.ContainsKey("country_code")));
    }

    [Theory]
    [InlineData("watched", new[] { true })]
    [InlineData("abandoned", new bool[0])]
    [InlineData("failed", new[] { false })]
    [InlineData("switched off", new[] { true })]
    public void A_video_is_answered_at_most_once_and_never_wakes_muted_music(string outcome, bool[] expected)
    {
        AudioController.Instance.ForcePlayBgMusic(SoundName.bgMenuLoop);
        AudioController.Instance.ForceStopBgMusic();
        game.Record.EnableMusic = false;
        // Opting out of ads doesn't cover reward videos: the failed case still answers false, so
        // an attempt was made.
        game.Record.IsNoAds = true;
        Local.FailsToShow = outcome == "failed";
        GameConfig.EnableAds = outcome != "switched off";

        Ads.ShowRewardVideoAds((rewarded, _) => answers.Add(rewarded), "Revive");
        // A watched video runs its course within the four seconds; an abandoned one is dismissed
        // halfway and gets no answer at all.
        game.RunFor(2);
        if (outcome == "abandoned")
            Local.Dismiss();
        game.RunFor(2);

        Assert.Equal(expected, answers);
        Assert.False(Music.IsPlaying || Time.IsHeld || Local.Showing != null);
    }

    [Fact]
    public void Failed_loads_back_off_without_starting_the_music_or_answering_twice()
    {
        AudioController.Instance.ForcePlayBgMusic(SoundName.bgMenuLoop);
        Ads.ShowInterstitialAds(answers.Add, "gameplay");
        game.RunFor(1.1f);
        // Set while the ad is still open, so the load that follows its closing is the first to
        // fail.
        Local.FailsToLoad = true;
        Local.Dismiss();
        game.Step();
        AudioController.Instance.ForceStopBgMusic();

        List<float> failedAt = [];
        Local.Reported += _ => failedAt.Add(Time.Real);
        game.RunFor(200);

        // Pairs each failure with the next and rounds the gap to whole seconds. The wait doubles
        // from 2 up to 64 and stays there; the gaps add up to 190, so a further one doesn't fit
        // into the 200 seconds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failedAt.Zip(failedAt.Skip(1), (from, to) => (int)(to - from + 0.5)));
        Assert.False(Music.IsPlaying);
        Assert.Equal([true], answers);

        // No ad is loaded now, so the request is answered with false instead of being left open.
        Ads.ShowInterstitialAds(answers.Add, "gameplay");
        game.Step();
        Assert.Equal([true, false], answers);
    }

    /// <summary>
    /// Takes the place of a real window, so that the provider's timing and state run with nothing
    /// drawn.
    /// </summary>
    private sealed class BlankView : IAdView
    {
        public void SetBannerVisible(bool visible) { }

        public void Open(AdKind kind) { }

        public void Refresh(float secondsLeft, bool canClose) { }

        public void Close() { }
    }
}
