namespace Whirran.Engine.Hardware;

/// <summary>The build of a machine.</summary>
public enum DeviceType
{
    None,
    Handheld,
    Console,
    Desktop,
}
