namespace Whirran.Engine.Input;

/// <summary>What the player does with mouse, fingers and keyboard, reported in order at the start of a frame.</summary>
public static class Devices
{
    public const int MouseId = -1;
    public const int MaxFingers = 10;

    public static event Action<PointerChange> Pointer
    {
        add => InputHub.Current.Pointer += value;
        remove => InputHub.Current.Pointer -= value;
    }

    /// <summary>In notches; +y is away from the player.</summary>
    public static event Action<Vector2> Wheel
    {
        add => InputHub.Current.Wheel += value;
        remove => InputHub.Current.Wheel -= value;
    }

    /// <summary>Raised again each time a held key repeats.</summary>
    public static event Action<Key> KeyPressed
    {
        add => InputHub.Current.KeyPressed += value;
        remove => InputHub.Current.KeyPressed -= value;
    }

    public static event Action<string> Typed
    {
        add => InputHub.Current.Typed += value;
        remove => InputHub.Current.Typed -= value;
    }

    public static Vector2 MousePosition => InputHub.Current.PointerOf(MouseId).Position.Value;

    /// <summary>The latest change of every pointer that is down, oldest press first.</summary>
    public static IReadOnlyList<PointerChange> HeldPointers => InputHub.Current.HeldPointers;

    /// <summary>Set by a text field while it has the caret, so that the host composes text.</summary>
    public static bool IsTyping
    {
        get => InputHub.Current.IsTyping;
        set => InputHub.Current.IsTyping = value;
    }

    public static bool IsHeld(Key key) => InputHub.Current.IsHeld(key);
}
