/*
 * Holds the names that AdsManager and the ad stages of AnalyticService log with the ATTRIBUTION
 * route, each with a text equal to its identifier.
 */
namespace Whirran.Services;

/// <summary>Names of the ad events that go to attribution.</summary>
public static class AttributionEvent
{
    public const string af_inters_ad_eligible = "af_inters_ad_eligible";
    /// <summary>
    /// AdsManager logs this, like af_rewarded_api_show, before it checks whether ads are enabled,
    /// so requests that end without an ad count too.
    /// </summary>
    public const string af_inters_api_show = "af_inters_api_show";
    public const string af_inters_displayed = "af_inters_displayed";
    public const string af_rewarded_ad_eligible = "af_rewarded_ad_eligible";
    public const string af_rewarded_api_show = "af_rewarded_api_show";
    public const string af_rewarded_ad_displayed = "af_rewarded_ad_displayed";
    public const string event_video_reward_clicked = "event_video_reward_clicked";
    public const string event_interstitial_ad_impression = "event_interstitial_ad_impression";
    public const string event_interstitial_ad_clicked = "event_interstitial_ad_clicked";
}
