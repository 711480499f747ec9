namespace Whirran.Services;

public sealed partial class RemoteConfig
{
    // Wide around the defaults, so that any tuning a designer means is taken, but no value that breaks play: a
    // negative wait, a revive count that never runs out, a zoom or a speed past what a screen can show. A key missing
    // here is a flag, a record with rows of its own below, or a record that nothing reads.
    internal static readonly RemoteRange[] Ranges =
    [
        new(typeof(RemoteConfig), nameof(AdsInterval), 0, 3600), // seconds of cooldown before a match's ad
        new(typeof(RemoteConfig), nameof(AdsFirstShow), 0, 100), // finished matches before the first one
        new(typeof(RemoteConfig), nameof(AppId), 0, 256), // characters of the store's id
        new(typeof(RemoteConfig), nameof(camera_zoom_multiplier), 0, 10),
        new(typeof(RemoteConfig), nameof(start_camera_zoom_scale), 0, 10),
        new(typeof(RemoteConfig), nameof(max_camera_zoom), 0, 10),
        new(typeof(RemoteConfig), nameof(min_value_revenue), 0, 1000), // revenue summed before it is reported
        new(typeof(RemoteConfig), nameof(config_max_day_send_revenue), 0, 365), // days before it is reported anyway
        new(typeof(RemoteConfig), nameof(GamePlayMinScaleSpeed), 0.1, 5),
        new(typeof(RemoteConfig), nameof(GamePlayMaxScaleSpeed), 0.1, 5),
        new(typeof(RemoteConfig), nameof(GamePlayStepScaleSpeed), 0, 1), // added at each level
        new(typeof(RemoteConfig), nameof(GamePlayKillIncreaseSpeed), 0, 100),
        new(typeof(RemoteConfig), nameof(BossSpawnKillRequire), 0, 100),
        new(typeof(RemoteConfig), nameof(BossSpawnTimeRequire), 0, 600), // seconds
        new(typeof(RemoteConfig), nameof(BossReviveKillRequire), 0, 100),
        new(typeof(RemoteConfig), nameof(BossReviveTimeRequire), 0, 600), // seconds
        new(typeof(RemoteConfig), nameof(TotalRevivePerMap), 0, 20),

        // Every guided match hides the way home from the pause popup.
        new(typeof(SessionTutorial), nameof(SessionTutorial.CharacterID), 0, 10),
        new(typeof(SessionTutorial), nameof(SessionTutorial.WeaponID), 0, 10),
        new(typeof(SessionTutorial), nameof(SessionTutorial.HatID), 0, 10),
        new(typeof(SessionTutorial), nameof(SessionTutorial.SkinID), 0, 10),
        new(typeof(OfferInfo), nameof(OfferInfo.sessions), 0, 100),
        new(typeof(OfferInfo), nameof(OfferInfo.stepOutSession), 0, 1000),
    ];
}
