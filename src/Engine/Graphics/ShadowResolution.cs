namespace Whirran.Engine.Graphics;

/// <summary>Each value is the side of the shadow map in texels.</summary>
public enum ShadowResolution
{
    Low = 1024,
    Medium = 2048,
    High = 3072,
    VeryHigh = 4096,
}
