namespace Whirran.Data;

/// <summary>Whether a map belongs to the ordinary ladder.</summary>
public enum MapEvent
{
    Default = 0,
    Hidden = 100,
}
