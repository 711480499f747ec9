namespace Whirran.Providers;

/// <summary>What can happen to an ad.</summary>
public enum AdStage
{
    Ready = 0,
    Available = 1,
    Unavailable = 2,
    LoadFailed = 3,
    Opened = 4,
    ShowSucceeded = 5,
    ShowFailed = 6,
    Rewarded = 7,
    Clicked = 8,
    Closed = 9,
    LeftApplication = 10,
}
