namespace Zorvik;

/// <summary>How often a <see cref="GUIAnimation"/> runs in one play.</summary>
public enum GUIAnimPlayType
{
    Once,
    Several,
    Loop,
}
