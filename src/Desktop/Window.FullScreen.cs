using SDL;
using static SDL.SDL3;

namespace Whirran.Desktop;

internal sealed unsafe partial class Window
{
    private SDL_Rect windowed;
    private bool coversByHand;

    public bool IsFullScreen =>
        coversByHand || (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    private SDL_Rect Bounds
    {
        get
        {
            SDL_Rect bounds;
            SDL_GetWindowPosition(Handle, &bounds.x, &bounds.y);
            SDL_GetWindowSize(Handle, &bounds.w, &bounds.h);
            return bounds;
        }
    }

    private SDL_Rect Display
    {
        get
        {
            SDL_Rect bounds;
            SDL_GetDisplayBounds(SDL_GetDisplayForWindow(Handle), &bounds);
            return bounds;
        }
    }

    /// <summary>
    /// Between the window and the whole of the display it is on, borderless and without changing the display's
    /// mode. Going back restores the window's size and place.
    /// </summary>
    public void ToggleFullScreen()
    {
        if (IsFullScreen)
            LeaveFullScreen();
        else
            EnterFullScreen();
    }

    private void EnterFullScreen()
    {
        windowed = Bounds;
        var display = Display;
        SDL_SetWindowFullscreenMode(Handle, null);
        SDL_SetWindowFullscreen(Handle, true);
        SDL_SyncWindow(Handle);
        if (Same(Bounds, display))
            return;

        // No window manager took the request up, so the window covers the display by itself.
        SDL_SetWindowFullscreen(Handle, false);
        SDL_SyncWindow(Handle);
        SDL_SetWindowBordered(Handle, false);
        Place(display);
        coversByHand = true;
    }

    private void LeaveFullScreen()
    {
        if (coversByHand)
            SDL_SetWindowBordered(Handle, true);
        else
            SDL_SetWindowFullscreen(Handle, false);
        coversByHand = false;
        SDL_SyncWindow(Handle);
        if (!Same(Bounds, windowed))
            Place(windowed);
    }

    private void Place(SDL_Rect bounds)
    {
        SDL_SetWindowPosition(Handle, bounds.x, bounds.y);
        SDL_SetWindowSize(Handle, bounds.w, bounds.h);
        SDL_SyncWindow(Handle);
    }

    private static bool Same(SDL_Rect a, SDL_Rect b) => (a.x, a.y, a.w, a.h) == (b.x, b.y, b.w, b.h);
}
