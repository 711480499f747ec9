namespace Whirran.Data;

/// <summary>How an item is obtained.</summary>
public enum UnlockType
{
    Free = 0,
    VideoReward = 1,
    Progression = 2,
    ProgressionSkipReward = 3,
}
