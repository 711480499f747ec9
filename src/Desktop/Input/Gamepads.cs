/*
 * Turns SDL gamepad events into values for InputFeed, merging all pads into one by following only
 * the pad last used. Handle receives each event; buttons go straight to the feed, while axis
 * motion passes through Move, which shapes it with Tilt or Pull. A button with a control, or an
 * axis pushed beyond the dead zone, makes its pad the current one, and Use first releases whatever
 * the previous pad held. Haptic impacts travel the other way, through Rumble, to that same pad.
 */
using SDL;
using static SDL.SDL3;

namespace Whirran.Desktop.Input;

/// <summary>Every gamepad that is plugged in, now or later, as the launch's one gamepad.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    /// <summary>
    /// Stick lengths between these two are stretched over the output range: a length of 0.55 gives
    /// (0.55 - 0.18) / (0.92 - 0.18) = 0.5.
    /// </summary>
    private const float DeadZone = 0.18f;
    private const float FullTilt = 0.92f;

    // The gap keeps a half-pulled trigger from chattering, which would throw by accident.
    private const float TriggerPress = 0.4f;
    private const float TriggerRelease = 0.25f;

    /// <summary>
    /// SDL reports one axis per event, so the other axis is remembered here to rebuild the whole
    /// stick.
    /// </summary>
    private Vector2 leftStick;
    private Vector2 rightStick;
    private SDL_JoystickID lastUsed;

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are unavailable: {SDL_GetError()}");
        Haptics.Impacted += Rumble;
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends axis and button events only for opened pads, and announces pads
                // already plugged in at the start with this event too.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // A pad pulled out mid-press sends no button-up, so its controls would stay held
                // without this.
                if (e.gdevice.which == lastUsed)
                    Release();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Move(e.gaxis);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when ControlOf(e.gbutton.Button) is { } button:
                Use(e.gbutton.which);
                InputFeed.Gamepad(button, e.gbutton.down ? 1 : 0);
                break;
        }
    }

    /// <summary>
    /// Zeroes the remembered sticks along with the feed; otherwise the next event on one axis would
    /// bring back the old value of the other.
    /// </summary>
    public void Release()
    {
        leftStick = rightStick = default;
        foreach (var control in Enum.GetValues<GamepadControl>())
            InputFeed.Gamepad(control, 0);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static GamepadControl? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadControl.ButtonNorth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadControl.ButtonEast,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadControl.ButtonSouth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadControl.ButtonWest,
        _ => null,
    };

    /// <summary>
    /// Measures the length of both axes together, so the dead zone is a circle and the direction is
    /// kept.
    /// </summary>
    private static void Tilt(GamepadControl stick, Vector2 raw) =>
        InputFeed.Gamepad(stick, raw.Normalized * Maths.InverseLerp(DeadZone, FullTilt, raw.Length()));

    private static void Pull(GamepadControl trigger, float amount)
    {
        // Amounts from 0.25 to 0.4 send nothing, so the last state stands: 0.3 does not press on
        // the way in, nor release on the way out.
        if (amount is > TriggerPress or < TriggerRelease)
            InputFeed.Gamepad(trigger, amount > TriggerPress ? 1 : 0);
    }

    /// <summary>The pad that was touched last is the one in the player's hands.</summary>
    private void Use(SDL_JoystickID pad)
    {
        if (pad != lastUsed)
            Release();
        lastUsed = pad;
    }

    private void Move(in SDL_GamepadAxisEvent motion)
    {
        float amount = motion.value / (float)short.MaxValue;
        // Small readings from a resting stick must not take over from the pad in use. Once a pad
        // is current, its small readings still pass, so that its sticks can return to the centre.
        if (Math.Abs(amount) > DeadZone)
            Use(motion.which);
        if (motion.which != lastUsed)
            return;

        switch (motion.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                Tilt(GamepadControl.LeftStick, leftStick = leftStick with { X = amount });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive, so the sign is turned to make up positive.
                Tilt(GamepadControl.LeftStick, leftStick = leftStick with { Y = -amount });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                Tilt(GamepadControl.RightStick, rightStick = rightStick with { X = amount });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                Tilt(GamepadControl.RightStick, rightStick = rightStick with { Y = -amount });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                Pull(GamepadControl.LeftTrigger, amount);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                Pull(GamepadControl.RightTrigger, amount);
                break;
        }
    }

    private void Rumble(HapticImpact impact)
    {
        var (low, high, milliseconds) = impact switch
        {
            HapticImpact.Light => (0.1f, 0.35f, 50u),
            HapticImpact.Medium => (0.45f, 0.6f, 110u),
            _ => (1f, 0.8f, 280u),
        };
        // Null until a pad has been used, and again once that pad is closed, so the impact is then
        // skipped.
        var pad = SDL_GetGamepadFromID(lastUsed);
        if (pad is not null)
            SDL_RumbleGamepad(pad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), milliseconds);
    }
}
