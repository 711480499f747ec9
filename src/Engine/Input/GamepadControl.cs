namespace Whirran.Engine.Input;

/// <summary>The sticks and buttons of a gamepad, real or virtual.</summary>
public enum GamepadControl
{
    LeftStick,
    RightStick,
    LeftTrigger,
    RightTrigger,
    ButtonNorth,
    ButtonEast,
    ButtonSouth,
    ButtonWest,
}
