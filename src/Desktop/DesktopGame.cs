using SDL;
using Whirran.Content;
using Whirran.Content.Sounds;
using Whirran.Desktop.Audio;
using Whirran.Desktop.Input;
using Whirran.Desktop.Rendering;
using Whirran.Engine.Hardware;
using static SDL.SDL3;

namespace Whirran.Desktop;

/// <summary>A launch in a window. <see cref="Run"/> plays it; a tool may drive it frame by frame instead.</summary>
public sealed unsafe partial class DesktopGame : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int MinimisedWaitMilliseconds = 100;

    // The picture being drawn and its depth of 24 bits take four bytes a pixel each; the one on show is the display's.
    private const int WindowBytesPerPixel = 4 + 4;

    private readonly DataFolderLock folderLock;
    private readonly DesktopHost host;
    private readonly Window window;
    private readonly Renderer renderer;
    private readonly Surface screen;
    private readonly DesktopInput input;
    private readonly AudioOutput audio;
    private readonly SceneSettling settling;
    private bool isMinimised;
    private string? tidiedScene;
    private bool isCollectionDue;
    private bool wasCovered;

    /// <summary>Opens the window and starts the game.</summary>
    /// <param name="alwaysMixes">Makes and mixes the sound even without a device, so that its cost shows.</param>
    /// <param name="clock">Lets a tool play faster than real time: it moves the clock on before each frame.</param>
    /// <param name="onException">Hears of every exception that the game logs, from any thread.</param>
    /// <exception cref="LaunchException">A setting, the data folder or the display will not do.</exception>
    public DesktopGame(
        Settings settings, bool alwaysMixes = false, TimeProvider? clock = null, Action<LogEntry>? onException = null)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        folderLock = DataFolderLock.Acquire(settings.DataFolder);
        host = new DesktopHost(settings, clock, onException);
        window = new Window(StartWidth, StartHeight);
        renderer = new Renderer(window.Gl);
        settling = new SceneSettling(() => renderer.IsMaking);
        screen = new Surface(window.Gl);
        Runtime = new Runtime(host);
        Device.Graphics = GraphicsDevice.Describe(window.Gl);
        Device.DisplayScale = SDL_GetWindowDisplayScale(window.Handle);

        // The empty stage shows the backdrop while the first scene is being made.
        MeasureScreen();
        Draw();

        input = new DesktopInput(window.Handle, window.ToggleFullScreen);
        audio = new AudioOutput(alwaysMixes);
        if (audio.IsOpen)
            AudioClip.Prepare(SoundCatalogue.Clips);
        GameContent.Start();
    }

    public Runtime Runtime { get; }

    public FrameCounts Counts => renderer.Counts;

    /// <summary>
    /// What the renderer has handed the driver, with the window's own buffers, as of the last frame. A software driver
    /// keeps all of it in this process.
    /// </summary>
    public long DriverBytes => renderer.DriverBytes + (long)WindowBytesPerPixel * screen.Width * screen.Height;

    /// <summary>For a tool that puts events in the window's queue or changes its size.</summary>
    public SDL_WindowID WindowId => SDL_GetWindowID(window.Handle);

    /// <summary>Plays at the target frame rate until the window closes, the game quits or it is told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        var pacer = new FramePacer();
        while (!App.IsQuitRequested && !stop.IsCancellationRequested)
        {
            RunFrame();
            pacer.Wait(App.TargetFrameRate, window.WaitsForDisplay ? window.RefreshRate : 0);
        }
    }

    /// <summary>Takes the window's events, then steps and draws once unless the window is minimised.</summary>
    public void RunFrame()
    {
        Runtime.MakeCurrent();
        if (isMinimised)
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);

        MeasureScreen();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        if (isMinimised)
            return;

        MeasureScreen();
        Runtime.Step();
        input.FollowTyping();
        if (Stage.ActiveScene.Name != tidiedScene)
            ReturnMemory();
        Draw();

        // After the frame is drawn, which tells whether the world is on show. A cover that comes up, such as the
        // results, is a pause between screens, and what the world below it made in play is garbage by then. So is what
        // a new scene threw away in building itself, once it has made what it asked for and is still covered.
        bool isCovered = renderer.IsWorldCovered;
        if (isCollectionDue || (isCovered && !wasCovered) || settling.HasSettled(isCovered))
            CollectLeftovers();
        wasCovered = isCovered;
    }

    /// <summary>Draws the launch as it stands and shows it.</summary>
    public void Draw()
    {
        window.WaitsForDisplay = Quality.Current.VerticalSync;
        renderer.Draw(screen);
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Dispose()
    {
        audio.Dispose();
        Runtime.Quit();
        input.Dispose();
        window.Dispose();
        host.Dispose();
        folderLock.Dispose();
    }

    private void MeasureScreen()
    {
        host.ScreenSize = window.PixelSize;
        renderer.LargestScreen = window.DisplayPixelSize;
        (screen.Width, screen.Height) = ((int)host.ScreenSize.X, (int)host.ScreenSize.Y);
    }

    private void Handle(in SDL_Event happened)
    {
        input.Handle(happened);
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(false);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        audio.SetPaused(minimised);
        App.SetInBackground(minimised);
    }
}
