/*
 * Translates SDL events into calls on InputFeed for pointers, wheel, keys and text, and leaves
 * unclaimed events to Gamepads. Handle is called for each event and branches to Mouse, Finger or
 * OnKey; FollowTyping runs once a frame after the game's step. Positions are converted to pixels
 * counted from the bottom of the screen. State is kept for touch in the fingers table, which gives
 * each finger a stable number, and losing focus clears it.
 */
using SDL;
using static SDL.SDL3;

namespace Whirran.Desktop.Input;

/// <summary>Turns the window's events into the current launch's input.</summary>
internal sealed unsafe class DesktopInput : IDisposable
{
    private readonly SDL_Window* window;
    private readonly Gamepads gamepads = new();
    /// <summary>
    /// The index is the pointer number reported to the game, and null marks a free slot. A finger
    /// keeps its slot from down to up: if the finger in 0 lifts while another holds 1, the next to
    /// land gets 0.
    /// </summary>
    private readonly (SDL_TouchID, SDL_FingerID)?[] fingers = new (SDL_TouchID, SDL_FingerID)?[Devices.MaxFingers];
    private readonly Action toggleFullScreen;

    public DesktopInput(SDL_Window* window, Action toggleFullScreen)
    {
        this.window = window;
        this.toggleFullScreen = toggleFullScreen;

        // The mouse and each finger are pointers of their own; neither may also pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>Takes any event; those that are not input are ignored.</summary>
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            // The condition covers both down and up. Other buttons fail it and go on to the
            // default case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Mouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Finger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Finger(PointerPhase.Move, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Finger(PointerPhase.Up, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(PointerPhase.Cancel, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputFeed.Text(text);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases may go to another window once focus is gone, so everything held is let
                // go now. A finger still on the screen is then unknown, and its moves are ignored
                // until it lands again.
                Array.Clear(fingers);
                gamepads.Release();
                InputFeed.ReleaseAll();
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    /// <summary>Once a frame. Text is composed only for a text field, so that no input method swallows WASD.</summary>
    public void FollowTyping()
    {
        // Compares what is wanted with what SDL is doing, so SDL is called on a change and not
        // every frame.
        if (Devices.IsTyping == SDL_TextInputActive(window))
            return;

        if (Devices.IsTyping)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Dispose() => gamepads.Dispose();

    /// <summary>
    /// Goes by the key's position, not its label: on a French layout the key marked Z stands where
    /// W does and gives Key.W. Keys that are not listed give null and are not fed as keys.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        _ => null,
    };

    /// <summary>
    /// The four letters that have keys of their own. While a field has the caret, Ctrl and one of them go by what
    /// the key says, on any layout.
    /// </summary>
    private static Key? WasdKeyOf(SDL_Keycode letter) => letter switch
    {
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        _ => null,
    };

    private static bool IsFullScreenToggle(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (HasAny(key.mod, SDL_Keymod.SDL_KMOD_ALT) && KeyAt(key.scancode) == Key.Enter);

    /// <summary>
    /// One shared bit is enough, which matters for masks such as SDL_KMOD_CTRL that join the left
    /// and right keys.
    /// </summary>
    private static bool HasAny(SDL_Keymod held, SDL_Keymod wanted) => (held & wanted) != 0;

    /// <summary>Pastes or strikes a letter; the key's release is left to its place.</summary>
    private static void Shortcut(SDL_Keycode letter)
    {
        // An empty clipboard fails the pattern, and since V is not one of the four letters,
        // nothing is sent.
        if (letter == SDL_Keycode.SDLK_V && SDL_GetClipboardText() is { Length: > 0 } pasted)
        {
            InputFeed.Text(pasted);
        }
        else if (WasdKeyOf(letter) is { } key)
        {
            // Down and up go out together because the real release is looked up by position. On a
            // French layout the A key stands in the place of Q, which KeyAt does not know, so no
            // release of Key.A would follow.
            InputFeed.Key(key, down: true);
            InputFeed.Key(key, down: false);
        }
    }

    private void OnKey(in SDL_KeyboardEvent key)
    {
        // Alt+Enter belongs to the window, and must not also end an edit.
        if (IsFullScreenToggle(key))
        {
            // Repeats are left out, or holding the keys would flip the window back and forth. The
            // return below also swallows repeats and the release.
            if (key.down && !key.repeat)
                toggleFullScreen();
            return;
        }

        var place = KeyAt(key.scancode);
        // Position counts as well as label, so that Ctrl with the French Z is caught here and
        // dropped by Shortcut, and does not reach the field as Key.W.
        bool isLetter = place is Key.W or Key.A or Key.S or Key.D
            || key.key == SDL_Keycode.SDLK_V || WasdKeyOf(key.key) != null;
        // A release never takes this branch, so a key pressed before Ctrl was held is still
        // released by its position.
        if (key.down && isLetter && Devices.IsTyping && HasAny(key.mod, SDL_Keymod.SDL_KMOD_CTRL))
            Shortcut(key.key);
        else if (place is { } pressed)
            InputFeed.Key(pressed, key.down);
    }

    private void Mouse(PointerPhase phase, float x, float y)
    {
        // Mouse positions come in window units from the top. With a density of 2 and a screen 1440
        // pixels high, (100, 50) becomes (200, 100) and then (200, 1340).
        var pixels = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        InputFeed.Pointer(Devices.MouseId, phase, pixels with { Y = App.ScreenSize.Y - pixels.Y });
    }

    private void Finger(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        var finger = (touch.touchID, touch.fingerID);
        // A finger coming down looks for the first free slot, others for their own. The result is
        // -1 when the slots are full or the finger is unknown, and the event is dropped.
        int number = Array.IndexOf(fingers, phase == PointerPhase.Down ? null : finger);

        // A trackpad reports fingers too, but they are not on the screen.
        if (number < 0 || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Up and Cancel free the slot, but the number found above still goes out with this last
        // event.
        fingers[number] = phase is PointerPhase.Down or PointerPhase.Move ? finger : null;
        // Touch positions are fractions of the window from its top, so y = 0.25 on a height of 720
        // becomes 540 from the bottom.
        InputFeed.Pointer(number, phase, new Vector2(touch.x, 1 - touch.y) * App.ScreenSize, touch.pressure);
    }
}
