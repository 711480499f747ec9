namespace Zorvik;

/// <summary>The way a screen is held, which decides the axis that its notch takes room from.</summary>
public enum NotchScreenOrientaton
{
    Landscape,
    Portrait,
}
