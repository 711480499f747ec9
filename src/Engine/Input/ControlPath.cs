/*
 * Splits a path into a device kind, matched case-sensitively, and a name that is not checked until
 * it is looked up.
 */
namespace Whirran.Engine.Input;

/// <summary>The address of a control, written as "&lt;Gamepad&gt;/leftStick".</summary>
internal readonly record struct ControlPath(DeviceKind Device, string Name)
{
    public static ControlPath Parse(string path) =>
        path.Split(">/") is [['<', .. var device], var name] && Enum.TryParse(device, out DeviceKind kind)
            ? new ControlPath(kind, name)
            : throw new FormatException($"'{path}' is not a control path.");

    /// <summary>
    /// Ignoring case lets "leftStick" find LeftStick; an unknown name throws.
    /// </summary>
    public T As<T>() where T : struct, Enum => Enum.Parse<T>(Name, ignoreCase: true);
}
