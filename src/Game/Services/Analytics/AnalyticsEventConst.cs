/*
 * Holds event names as constants, each with a text equal to its identifier. The text is what a
 * back-end would receive, so renaming an identifier alone does not change the event.
 */
namespace Whirran.Services;

/// <summary>Generic analytics event names.</summary>
public static class AnalyticsEventConst
{
    /// <summary>
    /// UserPropertiesTracker declares song_start and song_end again as property keys, so a new text
    /// here does not reach them.
    /// </summary>
    public const string song_start = "song_start";
    public const string song_end = "song_end";
    public const string song_result = "song_result";
    public const string song_fail = "song_fail";
    public const string tutorial = "tutorial";
    public const string tutorial_start = "tutorial_start";
    public const string tutorial_finish = "tutorial_finish";
    public const string button_click = "button_click";
    public const string share = "share";
    public const string item_buy = "item_buy";
    public const string currency_income = "currency_income";
    public const string item_usage = "item_usage";
    public const string iap_click = "iap_click";
    public const string status_change = "status_change";
    public const string level_up = "level_up";
    /// <summary>
    /// The show, finish and click names from here to bannerads_click also match keys that
    /// UserPropertiesTracker declares for itself; the two lists must be changed separately.
    /// </summary>
    public const string videoads_show = "videoads_show";
    public const string videoads_finish = "videoads_finish";
    public const string videoads_click = "videoads_click";
    public const string fullads_show = "fullads_show";
    public const string fullads_finish = "fullads_finish";
    public const string fullads_click = "fullads_click";
    public const string bannerads_show = "bannerads_show";
    public const string bannerads_click = "bannerads_click";
    public const string fullads_request = "fullads_request";
    public const string fullads_request_finish = "fullads_request_finish";
    public const string fullads_request_fail = "fullads_request_fail";
    public const string fullads_user_all_show = "fullads_user_all_show";
}
