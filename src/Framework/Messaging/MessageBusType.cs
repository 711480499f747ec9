namespace Zorvik;

/// <summary>The channels of the <see cref="MessageBus"/>.</summary>
public enum MessageBusType
{
    NONE = 0,
    RequestUpdateRanking = 1,
    UpdatePlayerKillTutorial = 2,
    RequestUpdateShopItem = 3,
    UpdateGameplayStatus = 4,
    RefreshGraphicSetting = 5,
}
