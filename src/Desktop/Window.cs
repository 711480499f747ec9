using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Whirran.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that made it.</summary>
internal sealed unsafe partial class Window : IDisposable
{
    private const int NarrowestWidth = 480;
    private const int LowestHeight = 320;

    private readonly SDL_GLContextState* context;

    public Window(int width, int height, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        (width, height) = Fitted(width, height);
        Handle = SDL_CreateWindow(App.ProductName, width, height, flags);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new LaunchException($"OpenGL 3.3 is needed, and this display does not offer it ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, NarrowestWidth, LowestHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    /// <summary>A window that would hang off a small display opens smaller, in the same shape.</summary>
    private static (int Width, int Height) Fitted(int width, int height)
    {
        const float MostOfDisplay = 0.9f;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (width, height);

        float scale = Math.Min(1, MostOfDisplay * Math.Min((float)usable.w / width, (float)usable.h / height));
        return (Math.Max(NarrowestWidth, (int)(width * scale)), Math.Max(LowestHeight, (int)(height * scale)));
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Of the display that the window is on, in pixels, or nothing when that is unknown.</summary>
    public Vector2 DisplayPixelSize
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? Vector2.Zero : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    /// <summary>Of the display that the window is on, or 0 when that is unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            if (value != field)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    internal GL Gl { get; }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
