namespace Veskor;

/// <summary>A sample configuration class. The game reads none of its values.</summary>
public sealed class RealConfig : VeskorConfig
{
    public int config1;
    public string? config2;
    public double configFloat = 1;
    public string? configTest2;
    public int dayCalculationChange;
}
