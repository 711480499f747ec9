namespace Whirran.Engine.Graphics;

/// <summary>How hard the renderer works. A level sets everything; each setting may then be changed.</summary>
public sealed class Quality
{
    public const int HighestLevel = 4;

    private const int DefaultLevel = 2;

    public Quality() => Level = DefaultLevel;

    public static Quality Current => Runtime.State<Quality>();

    /// <summary>From 0 to 4: shadows start at 2, anti-aliasing at 4.</summary>
    public int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, HighestLevel);
            (Shadows, ShadowResolution, AntiAliasingSamples) = field switch
            {
                < 2 => (ShadowStyle.None, ShadowResolution.Low, 0),
                2 => (ShadowStyle.Hard, ShadowResolution.Medium, 0),
                3 => (ShadowStyle.Soft, ShadowResolution.Medium, 0),
                _ => (ShadowStyle.Soft, ShadowResolution.High, 4),
            };
        }
    }

    public ShadowStyle Shadows { get; set; }

    public ShadowResolution ShadowResolution { get; set; }

    public int AntiAliasingSamples { get; set; }

    public bool VerticalSync { get; set; } = true;
}
