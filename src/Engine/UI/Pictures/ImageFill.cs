namespace Whirran.Engine.UI;

/// <summary>How a partly filled image grows.</summary>
public enum ImageFill
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
