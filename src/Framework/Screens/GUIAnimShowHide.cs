namespace Zorvik;

/// <summary>How a curve moves the children of a screen's canvas.</summary>
public enum GUIAnimShowHide
{
    Direct,
    MoveHorizontal,
    MoveVertical,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
}
