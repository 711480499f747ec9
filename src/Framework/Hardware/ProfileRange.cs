namespace Zorvik;

/// <summary>The tier of a device.</summary>
public enum ProfileRange
{
    Unidentified,
    VeryLow,
    Low,
    Mid,
    High,
    VeryHigh,
    Unknow,
}
