using System.Text.Json;
using Whirran.Content;

namespace Whirran.Bench.Soaking;

/// <summary>One install, launched again and again: online or not, drawn or not, under changing remote values.</summary>
internal sealed class Launches
{
    private const int LongestAbsenceInHours = 48;
    private const float ShareOnline = 0.8f;
    private const float ShareDrawn = 0.3f;

    private readonly RandomStream random;
    private TimeSpan played;

    public Launches(int seed)
    {
        random = new RandomStream(seed);
        Game = new LaunchedGame(seed, Configure, Start);
    }

    public LaunchedGame Game { get; }

    public int Count { get; private set; }

    public TimeSpan Longest { get; private set; }

    public void CountFrame()
    {
        played += HeadlessHost.FrameLength;
        if (played > Longest)
            Longest = played;
    }

    public void Next()
    {
        played = TimeSpan.Zero;
        Game.Relaunch(TimeSpan.FromHours(random.Range(0, LongestAbsenceInHours)));

        // Poses, particles and ragdolls run only for a host that draws.
        Game.Host.Draws = random.Value < ShareDrawn;
    }

    private void Configure(Settings settings)
    {
        settings.Seed += Count++;
        settings.Network.Reachable = Count == 1 || random.Value < ShareOnline;
    }

    // Stored as the snapshot of an earlier fetch, which a launch without an endpoint goes by.
    private void Start()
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
        GameContent.Start();
    }

    private bool Toss() => random.Value < 0.5f;
}
