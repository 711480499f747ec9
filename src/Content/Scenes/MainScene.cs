using Whirran.Content.Screens;

namespace Whirran.Content.Scenes;

/// <summary>The first scene, and the one behind the menus. All that it brings lasts for the whole launch.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        if (GameService.IsInstanceValid())
            return [];

        var services = ServiceRoot.Build();
        var ads = services.Require<AdsManager>();
        var screens = new SceneObject("GUIRoot", new GlobalData()).Holding(
            PlaceholderAds.Build(),
            ads.TestBox = AdTestBox.Build(ads),
            services.Require<GameService>().FpsGo = FrameRateOverlay.Build(),
            SaveNotice.Build());
        var preview = new SceneObject("Preview", new GlobalData()).Holding(PreviewTemplate.Build());
        return [services, screens, ScreenTable.Build(), preview];
    }
}
