using Whirran.Providers;

namespace Whirran.Bench.Soaking;

/// <summary>A careless player: they tap whatever is offered, change hands, and get interrupted.</summary>
internal sealed class Monkey(ISoakedGame game, Driver driver, int seed)
{
    // In a fight the playing is left in peace for longer, or few matches would be played to their end.
    private const float LongestWaitOnScreens = 1.2f;
    private const float LongestWaitInFight = 60;
    private const float LongestWaitInLesson = 8;
    private const float LongestWaitWhenLost = 0.3f;
    private const float PatienceSeconds = 15;
    private const float ShareOfFightsByKeys = 0.25f;
    private const float ShareOfAdFailures = 0.15f;

    private readonly RandomStream random = new(seed);
    private readonly KeyMasher keys = new(game, new RandomStream(seed + 1));
    private readonly Tapper tapper = new(game, new RandomStream(seed + 2));
    private float untilNextAct;
    private bool wasFighting;
    private bool prefersKeys;

    /// <summary>While false, the developer's pages stay locked too: they can quit, or tune the bots away.</summary>
    public bool MayQuit { get; set; }

    private static GameState? State =>
        GameplayBManager.IsInstanceValid() ? GameplayBManager.Instance.CurGameState : null;

    /// <param name="quietSeconds">How long nothing has changed; the monkey then tries each thing in turn.</param>
    public void Act(float quietSeconds)
    {
        bool isInLesson = State == GameState.Tututorial;
        bool isFighting = Autopilot.Fighter is { IsAlive: true } fighter
            && (isInLesson ? fighter.isReady : State == GameState.Playing && quietSeconds == 0);
        bool isLost = quietSeconds > PatienceSeconds;
        if (isFighting != wasFighting)
        {
            (wasFighting, prefersKeys) = (isFighting, Chance(ShareOfFightsByKeys));
            untilNextAct = Pause();
        }

        // The lesson asks for a throw at nobody, which the autopilot would never make.
        driver.IsSteering = !isInLesson && !prefersKeys;
        if (isFighting && !driver.IsSteering)
            keys.Play();
        if ((untilNextAct -= Time.UnscaledDelta) > 0)
            return;

        untilNextAct = Pause();
        if (isLost)
            tapper.TapUntried();
        else
            DoAnything();

        float Pause() => random.Range(0, isLost ? LongestWaitWhenLost
            : !isFighting ? LongestWaitOnScreens
            : isInLesson ? LongestWaitInLesson
            : LongestWaitInFight);
    }

    private void DoAnything()
    {
        // Each case takes the draws, of a thousand, between the bound above it and its own.
        switch (random.Range(0, 1000))
        {
            case < 4 when MayQuit:
                game.Close();
                break;
            case < 15:
                bool minimise = Chance(0.5f);
                game.SwitchAway(minimise, minimise ? random.Range(1, 100) : random.Range(1, 60));
                break;
            case < 30:
                game.Resize(new Vector2(random.Range(640, 2560), random.Range(480, 1440)));
                break;
            case < 55:
                (LocalAds.Current.FailsToLoad, LocalAds.Current.FailsToShow) =
                    (Chance(ShareOfAdFailures), Chance(ShareOfAdFailures));
                break;
            case < 85:
                game.SetKey(random.Pick(Enum.GetValues<Key>()), down: Chance(0.5f));
                break;
            case < 115:
                Swipe();
                break;
            case < 180:
                game.ClickAt(Anywhere());
                break;
            default:
                tapper.TapAny(knowsAccessCode: MayQuit);
                break;
        }
    }

    private bool Chance(float share) => random.Value < share;

    private Vector2 Anywhere() => new Vector2(random.Value, random.Value) * App.ScreenSize;

    private void Swipe()
    {
        var to = Anywhere();
        game.Point(PointerPhase.Down, Anywhere());
        game.Point(PointerPhase.Move, to);
        game.Wheel(new Vector2(0, random.Range(-5, 6)));
        game.Point(PointerPhase.Up, to);
    }
}
