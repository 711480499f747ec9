namespace Zorvik;

/// <summary>What moves a screen in and out.</summary>
public enum GUIAnimationType
{
    None,
    AnimationClip,
    Scripting,
}
