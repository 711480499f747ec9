/*
 * Attaches a virtual joystick to SDL and turns control values into its axes and buttons. Write
 * sends sticks straight to their axes and everything else through Press, which may hold a release
 * back. AfterFrame then carries out the held releases, so it has to follow each frame or a tapped
 * control stays down. Set and Axis do the final writing to the pad that the constructor opened and
 * Dispose gives up.
 */
using SDL;
using static SDL.SDL3;

namespace Whirran.Bench.Soaking;

/// <summary>
/// A gamepad plugged in through SDL, for the autopilot's hands. SDL reports a pad's state as it stands at each
/// frame, so a tap that presses and lets go at once is let go only after the frame that saw the press.
/// </summary>
internal sealed unsafe class SdlGamepad : IDisposable
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* pad;
    private readonly HashSet<GamepadControl> pressedThisFrame = [];
    private readonly HashSet<GamepadControl> letGoAfterFrame = [];

    public SdlGamepad()
    {
        // SDL tells the layout of this struct by its size, which is why the version is a sizeof.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        // An id of 0 means that attaching failed, so both failures end in the one null check
        // below.
        pad = id == 0 ? null : SDL_OpenJoystick(id);
        if (pad == null)
            throw new InvalidOperationException($"No virtual gamepad: {SDL_GetError()}");

        // A trigger spans the whole range of a joystick's axis, so one that rests in the middle is half pulled.
        Set(GamepadControl.LeftTrigger, down: false);
        Set(GamepadControl.RightTrigger, down: false);
    }

    public void Write(GamepadControl control, Vector2 value)
    {
        switch (control)
        {
            case GamepadControl.LeftStick:
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, value.X);
                // SDL's stick axes grow downwards while the value grows upwards, so full up, 1, is
                // sent as -1.
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -value.Y);
                break;
            case GamepadControl.RightStick:
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, value.X);
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, -value.Y);
                break;
            default:
                // Only X counts, and anything above zero is a full press: a trigger at 0.2 is
                // pulled all the way.
                Press(control, value.X > 0);
                break;
        }
    }

    /// <summary>Call after each frame.</summary>
    public void AfterFrame()
    {
        pressedThisFrame.Clear();
        foreach (var control in letGoAfterFrame)
            Set(control, down: false);
        letGoAfterFrame.Clear();
    }

    public void Dispose()
    {
        SDL_CloseJoystick(pad);
        SDL_DetachVirtualJoystick(id);
    }

    private void Press(GamepadControl control, bool down)
    {
        if (down)
        {
            pressedThisFrame.Add(control);
            // Press, release and press again within one frame must end held, so the waiting
            // release is dropped.
            letGoAfterFrame.Remove(control);
            Set(control, down: true);
        }
        else if (pressedThisFrame.Contains(control))
        {
            letGoAfterFrame.Add(control);
        }
        else
        {
            // Pressed in an earlier frame, which has already seen it, so it can be let go at once.
            Set(control, down: false);
        }
    }

    private void Set(GamepadControl control, bool down)
    {
        switch (control)
        {
            case GamepadControl.LeftTrigger:
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, down ? 1 : -1);
                break;
            case GamepadControl.RightTrigger:
                Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, down ? 1 : -1);
                break;
            default:
                SDL_SetJoystickVirtualButton(pad, (int)ButtonOf(control), down);
                break;
        }
    }

    /// <summary>
    /// The clamp keeps the product within a short: 1 becomes 32767 and -1 becomes -32767, where 1.1
    /// would give about 36044 and overflow.
    /// </summary>
    private void Axis(SDL_GamepadAxis axis, float amount) =>
        SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)Math.Round(Math.Clamp(amount, -1, 1) * short.MaxValue));

    /// <summary>
    /// Any control not named here, not just the west button, ends up as west.
    /// </summary>
    private static SDL_GamepadButton ButtonOf(GamepadControl control) => control switch
    {
        GamepadControl.ButtonNorth => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH,
        GamepadControl.ButtonEast => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST,
        GamepadControl.ButtonSouth => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH,
        _ => SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST,
    };
}
