namespace Zorvik;

/// <summary>What becomes of a view once it is hidden.</summary>
public enum GUIHideAction
{
    Disable,
    Destroy,
}
