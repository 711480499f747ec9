namespace Zorvik;

/// <summary>The effects that a <see cref="GUIAnimation"/> can play.</summary>
public enum GUIAnimType
{
    None,
    MoveHorizontal,
    MoveVertical,
    MoveToWorldPos,
    MoveToLocalPos,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
    Blink,

    /// <summary>Changes nothing.</summary>
    Gradient,
    ScrollInt,
    ScrollFloat,
}
