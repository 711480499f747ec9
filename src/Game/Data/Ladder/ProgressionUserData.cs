/*
 * Pairs a map event with its ladder step; each property reads and writes the public field beneath
 * it, so both hold one value.
 */
namespace Whirran.Data;

/// <summary>The ladder step of one map event.</summary>
public sealed class ProgressionUserData
{
    public MapEvent _MapEvent;
    public ProgressionUserInfo _ProgressionUserInfos = new();

    public MapEvent MapEvent
    {
        get => _MapEvent;
        set => _MapEvent = value;
    }

    public ProgressionUserInfo ProgressionUserInfos
    {
        get => _ProgressionUserInfos;
        set => _ProgressionUserInfos = value;
    }
}
