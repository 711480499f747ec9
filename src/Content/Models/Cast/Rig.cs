namespace Whirran.Content.Models;

/// <summary>The skeleton that the whole cast shares.</summary>
internal static class Rig
{
    /// <summary>Faces look a little upwards, towards the match camera.</summary>
    public const float HeadTilt = -11;

    public static Vector3 HeadCenter => new(0, 1.3f, 0.02f);

    /// <summary>From the right shoulder.</summary>
    public static Vector3 Hand => new(0.28f, -0.21f, 0.05f);
}
