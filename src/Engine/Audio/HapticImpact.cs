namespace Whirran.Engine.Audio;

/// <summary>How hard a haptic knock is.</summary>
public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}
