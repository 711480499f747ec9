namespace Whirran.Engine.Devices;

/// <summary>The build of a machine.</summary>
public enum DeviceType
{
    None,
    Handheld,
    Console,
    Desktop,
}
