namespace Whirran.Engine.Input;

/// <summary>The keys that the game listens to. Letters name a place on the keyboard, whatever its layout.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    // Either of each pair; shortcuts ask whether one is held when another key is pressed.
    Shift,
    Control,
}
