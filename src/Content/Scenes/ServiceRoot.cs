/*
 * Puts the game's services together as components of one object, from which a caller such as
 * MainScene fetches them with Require. A call makes a fresh set, so MainScene first checks that no
 * GameService exists yet.
 */
using Whirran.Content.Sounds;
using Whirran.Content.Tables;

namespace Whirran.Content.Scenes;

/// <summary>The object that carries the game's services through the whole launch.</summary>
public static class ServiceRoot
{
    public static SceneObject Build() => new(
        "Services",
        new GlobalData(),
        new GameService(),
        GameTables.Load(),
        new MessageBus(),
        new HardwareInfo(),
        new LocationService(),
        new WebCommunication(),
        new RemoteConfigManager(),
        new UserDataService(),
        new ProgressionMapManager(),
        new AnalyticService(),
        new AdMediationHelper(),
        new AdsManager(),
        new AudioController { ListAudio = [.. SoundCatalogue.Clips] },
        new ATTService(),
        new RatingService());
}
