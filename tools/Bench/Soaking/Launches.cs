/*
 * Drives a LaunchedGame on behalf of the ISoakedGame interface. Clicks, typing and pointing go to
 * Game, while raw presses, keys and the wheel go straight into the static InputFeed and wait for a
 * later Step. Game is handed two callbacks: Configure sets the seed and the network, and Start
 * stores remote values before the content starts. Both draw from the same random stream as Next,
 * so an added or reordered draw changes what a given seed plays. The caller reports each frame
 * through CountFrame, and Next resets that count for the new launch.
 */
using System.Text.Json;
using Whirran.Content;

namespace Whirran.Bench.Soaking;

/// <summary>
/// One install, launched headless again and again: online or not, drawn or not, under changing remote values. The
/// hands write straight to the game's input.
/// </summary>
internal sealed class Launches : ISoakedGame
{
    public const int LongestAbsenceInHours = 48;
    public const float ShareOnline = 0.8f;
    private const float ShareDrawn = 0.3f;

    private readonly RandomStream random;
    private TimeSpan played;

    public Launches(int seed)
    {
        // Must exist before Game is built, since the callbacks handed over draw from it.
        random = new RandomStream(seed);
        Game = new LaunchedGame(seed, Configure, Start);
    }

    public LaunchedGame Game { get; }

    /// <summary>
    /// Explicit, because a C# class cannot have a member with its own name.
    /// </summary>
    int ISoakedGame.Launches => Count;

    public TimeSpan LongestLaunch { get; private set; }

    public IEnumerable<Operable> Clickables => Game.Clickables;

    public TimeSpan FrameLength => HeadlessHost.FrameLength;

    private int Count { get; set; }

    public bool CanClick(string name) => Game.CanClick(name);

    public void Click(string name) => Game.Click(name);

    public Vector2 PointOn(ISceneNode widget) => Game.PointOn(widget);

    public void ClickAt(Vector2 screenPoint) => Game.ClickAt(screenPoint);

    public void Point(PointerPhase phase, Vector2 screenPoint) => Game.Point(phase, screenPoint);

    public void Type(ISceneNode field, string text) => Game.Type(field, text);

    public void Press(PointerPhase phase, Vector2 screenPoint) =>
        InputFeed.Pointer(Devices.MouseId, phase, screenPoint);

    public void SetKey(Key key, bool down) => InputFeed.Key(key, down);

    public void Wheel(Vector2 by) => InputFeed.Wheel(by);

    public void Resize(Vector2 size) => Game.Host.ScreenSize = size;

    public void Close() => App.RequestQuit();

    public void SwitchAway(bool minimise, int framesOrSeconds)
    {
        // Held input is let go before the focus is taken away, and the focus returns only once the
        // absence is over.
        InputFeed.ReleaseAll();
        App.SetFocused(false);
        if (minimise)
        {
            App.SetInBackground(true);
            // The number means seconds here, and the clock jumps over them at once without a frame
            // being stepped; in the other branch it means frames, which are run unfocused.
            Game.Host.Clock.Advance(TimeSpan.FromSeconds(framesOrSeconds));
            App.SetInBackground(false);
        }
        else
        {
            Game.Step(framesOrSeconds);
        }

        App.SetFocused(true);
    }

    public void Step() => Game.Host.Step(Game.Runtime);

    public bool TryTakeException(out string text) => Driver.Taker(Game.Host)(out text);

    public void CountFrame()
    {
        // Adds up frame lengths rather than real time; LongestLaunch only ever rises, so it
        // outlives the reset in Next.
        played += FrameLength;
        if (played > LongestLaunch)
            LongestLaunch = played;
    }

    public void Quit() => Game.Runtime.Quit();

    public void Dispose() => Game.Dispose();

    public void Next()
    {
        played = TimeSpan.Zero;
        Game.Relaunch(TimeSpan.FromHours(random.Range(0, LongestAbsenceInHours)));

        // Poses, particles and ragdolls run only for a host that draws.
        Game.Host.Draws = random.Value < ShareDrawn;
    }

    private void Configure(Settings settings)
    {
        // Adds 0 on the first call, 1 on the second and 2 on the third, so launches differ yet can
        // be repeated from the seed.
        settings.Seed += Count++;
        // Count has already gone up, so 1 means the first launch: it is online without using a
        // draw, and later ones are online about four times in five.
        settings.Network.Reachable = Count == 1 || random.Value < ShareOnline;
    }

    /// <summary>Stored as the snapshot of an earlier fetch, which a launch without an endpoint goes by.</summary>
    public static void StoreRemoteValues(RandomStream random)
    {
        var remote = new Dictionary<string, bool>
        {
            [nameof(RemoteConfig.EnableRating)] = true,
            [nameof(RemoteConfig.AB_Offer)] = Toss(),
            [nameof(RemoteConfig.AB_ZoomCamera)] = Toss(),
            [nameof(RemoteConfig.DynamicMoveJoystick)] = Toss(),
            [nameof(RemoteConfig.DynamicAimJoystick)] = Toss(),
            [nameof(RemoteConfig.ActiveBannerGameplay)] = Toss(),
        };
        Prefs.SetString(RemoteConfigManager.CONFIG_REMOTE_LOCAL, JsonSerializer.Serialize(remote));

        bool Toss() => random.Value < 0.5f;
    }

    private void Start()
    {
        StoreRemoteValues(random);
        GameContent.Start();
    }
}
