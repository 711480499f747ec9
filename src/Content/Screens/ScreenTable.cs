/*
 * Builds the scene object that carries the screen manager together with the screen handlers. Build
 * pairs each handler with the method that makes its screen and with one of Lifting, Settling or
 * Popping, then gives the same handlers, in the same order, to the manager's list and to the
 * object. The templates are passed as methods, so Build itself calls none of them.
 */
namespace Whirran.Content.Screens;

/// <summary>Every screen's handler, template and transition.</summary>
internal static class ScreenTable
{
    /// <summary>The screen manager with its handlers, each at its index.</summary>
    public static SceneObject Build()
    {
        // The list sorts by key, so the order of these lines does not matter. Values carries no
        // keys, though: a handler lands at its own index only while the GUIName numbers run from 0
        // without a gap. With keys 0, 1 and 3, the third handler would sit at 2. A repeated key
        // would silently replace the earlier entry.
        var handlers = new SortedList<int, GUIHandlerBase>
        {
            [GUIName.GUI_LoadingHandler] = new LoadingHandler().Lifting(LoadingTemplate.Build),
            [GUIName.GUI_GameConfigHandler] = new GameConfigHandler().Settling(GameConfigTemplate.Build),
            [GUIName.GUI_EndGameHandler] = new EndGameHandler().Settling(EndGameTemplate.Build),
            [GUIName.GUI_ChoseFishHandler] = new ChoseFishHandler().Settling(HomeTemplate.Build),
            [GUIName.GUI_PauseGameHandler] = new PauseGameHandler().Popping(SettingsTemplates.Pause),
            [GUIName.GUI_RandomNationalityHandler] =
                new RandomNationalityHandler().Lifting(RandomNationalityTemplate.Build),
            [GUIName.GUI_RatingHandler] = new RatingHandler().Popping(RatingTemplate.Build),
            [GUIName.GUI_TryAndOfferHandler] = new TryAndOfferHandler().Popping(TryAndOfferTemplate.Build),
            [GUIName.GUI_ReviveHandler] = new ReviveHandler().Popping(ReviveTemplate.Build),
            [GUIName.GUI_EndGameV2Handler] = new EndGameV2Handler().Settling(EndGameV2Template.Build),
            [GUIName.GUI_LoadingAdsHandler] = new LoadingAdsHandler().Settling(LoadingTemplate.ForAds),
            [GUIName.GUI_ShopHandler] = new ShopHandler().Settling(ShopTemplate.Build),
            [GUIName.GUI_OfferProgressionHandler] =
                new OfferProgressionHandler().Popping(OfferProgressionTemplate.Build),
            [GUIName.GUI_MapOceanHandler] = new MapOceanHandler().Settling(MapOceanTemplate.Build),
            [GUIName.GUI_SettingsHandler] = new SettingsHandler().Popping(SettingsTemplates.Settings),
        };
        var manager = new GUIManager
        {
            listHandler = [.. handlers.Values],
            ScreenType = GUIManagerBase.EScreenType.Landscape,
        };
        return new SceneObject(nameof(GUIManager), [manager, .. handlers.Values]);
    }
}
