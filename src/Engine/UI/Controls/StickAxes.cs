namespace Whirran.Engine.UI;

/// <summary>The directions in which an on-screen stick moves.</summary>
public enum StickAxes
{
    Both,
    Horizontal,
    Vertical,
}
