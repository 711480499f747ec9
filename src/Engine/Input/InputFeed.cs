using Kinds = Whirran.Engine.Input.InputChange.Kinds;

namespace Whirran.Engine.Input;

/// <summary>Where a host or a test writes input. It arrives at the start of the next frame.</summary>
public static class InputFeed
{
    public static void Pointer(int id, PointerPhase phase, Vector2 position, float pressure = 1) =>
        Write(new(Kinds.Pointer) { Pointer = new PointerChange(id, phase, position, pressure) });

    public static void Wheel(Vector2 notches) => Write(new(Kinds.Wheel) { Value = notches });

    public static void Key(Key key, bool down) =>
        Write(new(Kinds.Key) { Key = key, Value = down ? Vector2.UnitX : default });

    public static void Text(string text) => Write(new(Kinds.Text) { Text = text });

    public static void Gamepad(GamepadControl control, float value) => Gamepad(control, new Vector2(value, 0));

    public static void Gamepad(GamepadControl control, Vector2 value) =>
        Write(new(Kinds.Control) { Control = InputHub.Current.Gamepad[(int)control], Value = value });

    public static void VirtualGamepad(GamepadControl control, float value) =>
        VirtualGamepad(control, new Vector2(value, 0));

    /// <summary>The gamepad that on-screen controls write. Actions read it beside the real one.</summary>
    public static void VirtualGamepad(GamepadControl control, Vector2 value) =>
        Write(new(Kinds.Control) { Control = InputHub.Current.VirtualGamepad[(int)control], Value = value });

    /// <summary>Cancels every press and lets go of every key and of the real gamepad.</summary>
    public static void ReleaseAll() => Write(new(Kinds.ReleaseAll));

    private static void Write(InputChange change) => InputHub.Current.Write(change);
}
