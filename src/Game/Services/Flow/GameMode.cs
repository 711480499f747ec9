namespace Whirran.Services;

/// <summary>The kinds of match.</summary>
public enum GameMode
{
    OnlineDefault = 0,
    OfflineDefault = 1,
    Tutorial = 2,
}
