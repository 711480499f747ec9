/*
 * Turns the stages of interstitial and rewarded ads into events. The stage methods log through
 * LogEvent, which sends to the service by default; some add a second event for attribution alone,
 * and the two show stages also report to the telemetry through OnVeskor_Ads. The placement they
 * report is CurrentPlacement, which AdMediationHelper sets before it shows an ad, so a late event
 * carries whichever placement was set last.
 */
namespace Whirran.Services;

public sealed partial class AnalyticService
{
    public const string InterstitialAdType = "interstitial";
    private const string VideoAdType = "videoads";

    /// <summary>The placement of the ad being shown.</summary>
    public string CurrentPlacement { get; set; } = "";

    /// <summary>
    /// AdsManager.ShowRewardVideoAds sets this and CurrentDetailPlacement, but the stage events
    /// here read CurrentPlacement instead.
    /// </summary>
    public string CurrentVideoAdsPlacement { get; set; } = "";

    public string CurrentDetailPlacement { get; set; } = "";

    public void VideoAds_Click_At(string placement) => CurrentPlacement = placement;

    public void OnVideoAds_Ready() => LogEvent(TrackingName.videoads_show_ready);

    public void OnVideoAds_Available() => LogEvent(TrackingName.videoads_available);

    public void OnVideoAds_Unavailable() => LogEvent(TrackingName.videoads_unavailable);

    public void OnVideoAds_NotReady() => LogEvent(TrackingName.videoads_show_not_ready);

    public void OnVideoAds_Failed() => LogEvent(TrackingName.videoads_show_failed);

    public void OnVideoAds_Show()
    {
        LogWithSource(TrackingName.videoads_show);
        OnVeskor_Ads(LadderIndex, VideoAdType, CurrentPlacement);
    }

    public void OnVideoAds_Rewarded()
    {
        LogWithSource(TrackingName.videoads_rewarded);
        Attribute(AttributionEvent.af_rewarded_ad_eligible);
    }

    public void OnVideoAds_Finish()
    {
        LogWithSource(TrackingName.videoads_finish);
        Attribute(AttributionEvent.af_rewarded_ad_displayed);
    }

    public void OnVideoAds_Click()
    {
        LogWithSource(TrackingName.videoads_click);
        AttributeWithOwnName(AttributionEvent.event_video_reward_clicked);
    }

    public void OnFullAds_Ready() => LogEvent(TrackingName.fullads_show_ready);

    public void OnFullAds_NotReady() => LogEvent(TrackingName.fullads_show_notready);

    public void OnFullAds_Failed() => LogEvent(TrackingName.fullads_show_failed);

    public void OnFullAds_Success()
    {
        LogEvent(TrackingName.fullads_success);
        Attribute(AttributionEvent.af_inters_ad_eligible);
    }

    public void OnFullAds_Show()
    {
        LogEvent(TrackingName.fullads_show);
        AttributeWithOwnName(AttributionEvent.event_interstitial_ad_impression);
        OnVeskor_Ads(LadderIndex, InterstitialAdType, CurrentPlacement);
    }

    public void OnFullAds_Click()
    {
        LogEvent(TrackingName.fullads_click);
        AttributeWithOwnName(AttributionEvent.event_interstitial_ad_clicked);
    }

    public void OnFullAds_Finish()
    {
        LogEvent(TrackingName.fullads_finish);
        Attribute(AttributionEvent.af_inters_displayed);
    }

    /// <summary>
    /// Goes to the service only, with the placement as the reward source.
    /// </summary>
    private void LogWithSource(string name) =>
        LogEvent(name, new() { [TrackingParam.reward_source] = CurrentPlacement });

    /// <summary>
    /// With null parameters, AttributionLogEvent sends its single test entry along with the name.
    /// </summary>
    private void Attribute(string name) => LogEvent(name, null, ANALYTIC_MODULE.ATTRIBUTION);

    /// <summary>
    /// The name is also the only parameter, as both key and value, so event_video_reward_clicked
    /// goes out with event_video_reward_clicked = event_video_reward_clicked.
    /// </summary>
    private void AttributeWithOwnName(string name) =>
        LogEvent(name, new() { [name] = name }, ANALYTIC_MODULE.ATTRIBUTION);
}
