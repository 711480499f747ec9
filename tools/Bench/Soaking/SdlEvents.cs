using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Whirran.Bench.Soaking;

/// <summary>
/// Puts input into the window's own event queue, where the game takes it as it would take a person's. Points are
/// the game's: pixels from the bottom left corner.
/// </summary>
internal sealed unsafe class SdlEvents(SDL_WindowID window) : IDisposable
{
    // Any number but those that SDL keeps for touch and pens.
    private static readonly SDL_MouseID Mouse = (SDL_MouseID)1;

    private static readonly Dictionary<Key, SDL_Scancode> Places = new()
    {
        [Key.W] = SDL_Scancode.SDL_SCANCODE_W,
        [Key.A] = SDL_Scancode.SDL_SCANCODE_A,
        [Key.S] = SDL_Scancode.SDL_SCANCODE_S,
        [Key.D] = SDL_Scancode.SDL_SCANCODE_D,
        [Key.Space] = SDL_Scancode.SDL_SCANCODE_SPACE,
        [Key.Enter] = SDL_Scancode.SDL_SCANCODE_RETURN,
        [Key.Escape] = SDL_Scancode.SDL_SCANCODE_ESCAPE,
        [Key.Tab] = SDL_Scancode.SDL_SCANCODE_TAB,
        [Key.Backspace] = SDL_Scancode.SDL_SCANCODE_BACKSPACE,
        [Key.Delete] = SDL_Scancode.SDL_SCANCODE_DELETE,
        [Key.Left] = SDL_Scancode.SDL_SCANCODE_LEFT,
        [Key.Right] = SDL_Scancode.SDL_SCANCODE_RIGHT,
        [Key.Home] = SDL_Scancode.SDL_SCANCODE_HOME,
        [Key.End] = SDL_Scancode.SDL_SCANCODE_END,
        [Key.Shift] = SDL_Scancode.SDL_SCANCODE_LSHIFT,
        [Key.Control] = SDL_Scancode.SDL_SCANCODE_LCTRL,
    };

    // A text event only points at its characters, which must outlive the frame that takes it.
    private readonly List<nint> texts = [];

    // A key event says which modifiers are held, as the keyboard would.
    private SDL_Keymod held;

    private SDL_Window* Handle => SDL_GetWindowFromID(window);

    public void Pointer(PointerPhase phase, Vector2 screenPoint)
    {
        var at = new Vector2(screenPoint.X, App.ScreenSize.Y - screenPoint.Y) / SDL_GetWindowPixelDensity(Handle);
        var e = new SDL_Event();
        if (phase == PointerPhase.Move)
        {
            e.motion = new SDL_MouseMotionEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                windowID = window,
                which = Mouse,
                x = at.X,
                y = at.Y,
            };
        }
        else
        {
            bool down = phase == PointerPhase.Down;
            e.button = new SDL_MouseButtonEvent
            {
                type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                windowID = window,
                which = Mouse,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = down,
                clicks = 1,
                x = at.X,
                y = at.Y,
            };
        }

        Push(e);
    }

    public void Wheel(Vector2 by)
    {
        var e = new SDL_Event();
        e.wheel = new SDL_MouseWheelEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
            windowID = window,
            which = Mouse,
            x = by.X,
            y = by.Y,
            integer_x = (int)by.X,
            integer_y = (int)by.Y,
        };
        Push(e);
    }

    public void SetKey(Key key, bool down)
    {
        var modifier = key switch
        {
            Key.Shift => SDL_Keymod.SDL_KMOD_LSHIFT,
            Key.Control => SDL_Keymod.SDL_KMOD_LCTRL,
            _ => SDL_Keymod.SDL_KMOD_NONE,
        };
        held = down ? held | modifier : held & ~modifier;
        var e = new SDL_Event();
        e.key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            windowID = window,
            scancode = Places[key],
            key = SDL_GetKeyFromScancode(Places[key], held, false),
            mod = held,
            down = down,
        };
        Push(e);
    }

    public void Strike(Key key)
    {
        SetKey(key, down: true);
        SetKey(key, down: false);
    }

    public void Text(string text)
    {
        nint characters = Marshal.StringToCoTaskMemUTF8(text);
        texts.Add(characters);
        var e = new SDL_Event();
        e.text = new SDL_TextInputEvent
        {
            type = SDL_EventType.SDL_EVENT_TEXT_INPUT,
            windowID = window,
            text = (byte*)characters,
        };
        Push(e);
    }

    /// <summary>A change of the window's state, as the desktop would report it.</summary>
    public void Window(SDL_EventType happened)
    {
        var e = new SDL_Event();
        e.window = new SDL_WindowEvent { type = happened, windowID = window };
        Push(e);
    }

    public void Quit()
    {
        var e = new SDL_Event();
        e.quit = new SDL_QuitEvent { type = SDL_EventType.SDL_EVENT_QUIT };
        Push(e);
    }

    /// <summary>
    /// A real resize: the window changes, and the game hears of it from the desktop. As a window manager would, it
    /// keeps the window within the display, which a virtual display without one leaves to the player.
    /// </summary>
    public void Resize(Vector2 pixels)
    {
        var size = pixels / SDL_GetWindowPixelDensity(Handle);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable) && usable.w > 0 && usable.h > 0)
            size = Vector2.Min(size, new Vector2(usable.w, usable.h));
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SyncWindow(Handle);
    }

    /// <summary>Call after each frame, once the game has taken what was pushed.</summary>
    public void Forget()
    {
        foreach (nint characters in texts)
            Marshal.FreeCoTaskMem(characters);
        texts.Clear();
    }

    public void Dispose() => Forget();

    private static void Push(SDL_Event e)
    {
        if (!SDL_PushEvent(&e))
            throw new InvalidOperationException($"SDL refused an event: {SDL_GetError()}");
    }
}
