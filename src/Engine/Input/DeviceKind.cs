namespace Whirran.Engine.Input;

/// <summary>The kinds of device that a control path can name.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Touchscreen,
    Gamepad,
}
