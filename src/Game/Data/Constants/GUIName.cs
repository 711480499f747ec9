/*
 * Names the positions of the screens, counted from 0 without gaps. The numbers are indexes, so
 * they must change together with the order of the handler list. Putting a screen in the middle
 * shifts each one after it; adding at the end, with 15, leaves the others alone.
 */
namespace Whirran.Data;

/// <summary>Each screen's place in the screen manager's list of handlers.</summary>
public static class GUIName
{
    public const int GUI_LoadingHandler = 0;
    public const int GUI_GameConfigHandler = 1;
    public const int GUI_EndGameHandler = 2;
    public const int GUI_ChoseFishHandler = 3;
    public const int GUI_PauseGameHandler = 4;
    public const int GUI_RandomNationalityHandler = 5;
    public const int GUI_RatingHandler = 6;
    public const int GUI_TryAndOfferHandler = 7;
    public const int GUI_ReviveHandler = 8;
    public const int GUI_EndGameV2Handler = 9;
    public const int GUI_LoadingAdsHandler = 10;
    public const int GUI_ShopHandler = 11;
    public const int GUI_OfferProgressionHandler = 12;
    public const int GUI_MapOceanHandler = 13;
    public const int GUI_SettingsHandler = 14;
}
