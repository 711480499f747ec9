using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using SDL;
using Whirran.Desktop;

namespace Whirran.Bench.Soaking;

/// <summary>
/// One install, launched in the real window again and again, online or not and under changing remote values. The
/// hands put events in the window's queue and plug in a gamepad; every frame is drawn and its sound mixed.
/// </summary>
internal sealed class WindowLaunches : ISoakedGame
{
    private static readonly DateTimeOffset FirstLaunch = new(2026, 1, 5, 12, 0, 0, TimeSpan.Zero);

    private readonly int seed;
    private readonly RandomStream random;
    private readonly DataFolder folder = new();
    private readonly FakeTimeProvider clock = new(FirstLaunch);
    private readonly ConcurrentQueue<string> exceptions = new();
    private DesktopGame? game;
    private SdlEvents events = null!;
    private SdlGamepad gamepad = null!;
    private TimeSpan played;

    public WindowLaunches(int seed)
    {
        (this.seed, random) = (seed, new RandomStream(seed));

        // A desktop's display outlives the game. A virtual one starts afresh when its last client goes, and a launch
        // that came just then would find no display, so the soak stays connected from the first launch to the last.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        Boot();
    }

    public IEnumerable<Operable> Clickables => Pointing.Clickables;

    public int Launches { get; private set; }

    /// <summary>
    /// However long a frame took to draw, it stands for a thirtieth of a second: the game runs as on a machine that
    /// draws thirty frames a second, and an hour of play is drawn in half the frames that headless steps through.
    /// </summary>
    public TimeSpan FrameLength { get; } = TimeSpan.FromSeconds(1.0 / 30);

    public TimeSpan LongestLaunch { get; private set; }

    /// <summary>Read after every frame of every launch.</summary>
    public OwnMemory Own { get; } = new();

    /// <summary>For the autopilot, which plays the fights on a gamepad.</summary>
    public Action<GamepadControl, Vector2> Gamepad => (control, value) => gamepad.Write(control, value);

    public bool CanClick(string name) => Pointing.CanClick(name);

    public void Click(string name) => ClickAt(Pointing.PointOn(Pointing.Widget(name)));

    public Vector2 PointOn(ISceneNode widget) => Pointing.PointOn(widget);

    public void ClickAt(Vector2 screenPoint)
    {
        events.Pointer(PointerPhase.Down, screenPoint);
        Point(PointerPhase.Up, screenPoint);
    }

    public void Point(PointerPhase phase, Vector2 screenPoint)
    {
        events.Pointer(phase, screenPoint);
        Step();
    }

    public void Type(ISceneNode field, string text)
    {
        ClickAt(PointOn(field));
        for (int left = field.Object.Require<TextField>().Text.Length; left > 0; left--)
            events.Strike(Key.Backspace);
        events.Text(text);
        events.Strike(Key.Enter);
        Step();
    }

    public void Press(PointerPhase phase, Vector2 screenPoint) => events.Pointer(phase, screenPoint);

    public void SetKey(Key key, bool down) => events.SetKey(key, down);

    public void Wheel(Vector2 by) => events.Wheel(by);

    public void Resize(Vector2 size) => events.Resize(size);

    public void Close() => events.Quit();

    public void SwitchAway(bool minimise, int framesOrSeconds)
    {
        events.Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        if (minimise)
        {
            events.Window(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            Step();
            clock.Advance(TimeSpan.FromSeconds(framesOrSeconds));
            events.Window(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        }
        else
        {
            for (int frame = 0; frame < framesOrSeconds; frame++)
                Step();
        }

        events.Window(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
    }

    public void Step()
    {
        // The swap would otherwise wait for a refresh that the virtual display only pretends to have.
        Quality.Current.VerticalSync = false;
        clock.Advance(FrameLength);
        try
        {
            game!.RunFrame();
            Own.Look(game.DriverBytes);
        }
        catch (Exception exception)
        {
            // The frame guards the game's code, so this is the window or the renderer; the launch is given up.
            exceptions.Enqueue(exception.ToString());
            App.RequestQuit();
        }

        events.Forget();
        gamepad.AfterFrame();
    }

    public bool TryTakeException(out string text) => exceptions.TryDequeue(out text!);

    public void CountFrame()
    {
        played += FrameLength;
        if (played > LongestLaunch)
            LongestLaunch = played;
    }

    public void Quit()
    {
        if (game == null)
            return;

        gamepad.Dispose();
        events.Dispose();
        game.Dispose();
        game = null;
    }

    public void Next()
    {
        played = TimeSpan.Zero;
        clock.Advance(TimeSpan.FromHours(random.Range(0, Soaking.Launches.LongestAbsenceInHours)));
        Boot();
    }

    public void Dispose()
    {
        Quit();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        folder.Dispose();
    }

    private void Boot()
    {
        var settings = new Settings
        {
            DataFolder = folder.Path,
            Seed = seed + Launches,
            Network = { Reachable = Launches == 0 || random.Value < Soaking.Launches.ShareOnline },
        };
        Launches++;
        game = new DesktopGame(settings, alwaysMixes: true, clock, entry => exceptions.Enqueue(entry.Text));

        // The first frame is still to come, so the game has not yet read its remote values.
        Soaking.Launches.StoreRemoteValues(random);
        events = new SdlEvents(game.WindowId);
        gamepad = new SdlGamepad();
    }
}
