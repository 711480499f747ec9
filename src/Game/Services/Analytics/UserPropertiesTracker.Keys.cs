/*
 * Lists the keys and maps each one to the user property it writes. SetProperty looks a key up in
 * keyMap and refuses one that is not there.
 */
namespace Whirran.Services;

// The keys that may be tracked.
public sealed partial class UserPropertiesTracker
{
    public const string AB = "ab";
    public const string UID = "uid";
    public const string BANNERADS_CLICK = "bannerads_click";
    public const string BANNERADS_SHOW = "bannerads_show";
    public const string FULLADS_CLICK = "fullads_click";
    /// <summary>
    /// For the keys that are counted or summed, the text is also the Prefs key, so changing it
    /// makes the stored total start again from 0.
    /// </summary>
    public const string FULLADS_FINISH = "fullads_finish";
    public const string FULLADS_SHOW = "fullads_show";
    public const string VIDEOADS_CLICK = "videoads_click";
    public const string VIDEOADS_FINISH = "videoads_finish";
    public const string VIDEOADS_SHOW = "videoads_show";
    public const string IAPLTV = "iapltv";
    public const string LVL = "lvl";
    public const string SCREEN = "screen";
    public const string SESSION = "session";
    public const string SESSION_DURATION = "session_duration";
    public const string SONG_BUY = "song_buy";
    public const string SONG_END = "song_end";
    public const string SONG_START = "song_start";
    public const string TOTAL_TIME = "total_time";
    public const string PLAY_TIME = "play_time";
    public const string ATTRIBUTION_ID = "attribution_id";
    /// <summary>
    /// This and the next three are second names: setting ccol writes the property song_end, so the
    /// later of two writes through either name wins.
    /// </summary>
    public const string CCOL = "ccol";
    public const string COWN = "cown";
    public const string SCOL = "scol";
    public const string SOWN = "sown";

    /// <summary>
    /// A new key must be added here or to keyMap to be accepted. A name listed twice makes
    /// ToDictionary throw when a tracker is created.
    /// </summary>
    private static readonly string[] PropertyNames =
    [
        AB, UID, BANNERADS_CLICK, BANNERADS_SHOW, FULLADS_CLICK, FULLADS_FINISH, FULLADS_SHOW, VIDEOADS_CLICK,
        VIDEOADS_FINISH, VIDEOADS_SHOW, IAPLTV, LVL, SCREEN, SESSION, SESSION_DURATION, SONG_BUY, SONG_END,
        SONG_START, TOTAL_TIME, PLAY_TIME, ATTRIBUTION_ID,
    ];

    /// <summary>From key to property: each property goes by its own name, and four by a second one too.</summary>
    private readonly Dictionary<string, string> keyMap = new(PropertyNames.ToDictionary(name => name))
    {
        [CCOL] = SONG_END,
        [COWN] = SONG_START,
        [SCOL] = TOTAL_TIME,
        [SOWN] = PLAY_TIME,
    };
}
