namespace Whirran.Services;

/// <summary>One paid ad impression.</summary>
public sealed class ImpressionData
{
    public string? CountryCode;
    public string? NetworkName;
    public string? AdUnitIdentifier;
    public string? Placement;

    /// <summary>In US dollars.</summary>
    public double Revenue;
    public string? AdFormat;
}
