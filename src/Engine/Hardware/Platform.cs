namespace Whirran.Engine.Hardware;

/// <summary>The kinds of system that the game's rules tell apart.</summary>
public enum Platform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
    Web,
}
