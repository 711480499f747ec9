/*
 * Plays the part of a random user. Act is called before each frame; it counts down a random pause
 * and then draws one deed: a relaunch, an interruption, failing ads, a click anywhere or a tap on
 * something offered. The choices come from one seeded stream, so adding or removing a draw changes
 * everything after it.
 */
using Whirran.Providers;

namespace Whirran.Bench;

/// <summary>A careless player's hands: they tap whatever is offered, twice at times, and get interrupted.</summary>
internal sealed class Monkey(LaunchedGame game, int seed)
{
    // In a fight the autopilot does the playing, and is left in peace for longer.
    private const float LongestWaitOnScreens = 1.2f;
    private const float LongestWaitInFight = 25;
    private const float PatienceSeconds = 15;
    private const int MostRapidTaps = 6;
    private const int LongestAbsenceInHours = 48;

    private static readonly string[] Names = ["", "  ", "Ada", "名前 😀", "a \"very\" long name, <with> {0} all sorts"];

    private readonly RandomStream random = new(seed);
    private readonly HashSet<Pressable> tried = [];
    private float untilNextAct;
    private bool wasFighting;

    /// <param name="quietSeconds">How long nothing has changed; the monkey then tries each thing in turn.</param>
    public void Act(float quietSeconds)
    {
        bool isFighting = Autopilot.Fighter is { IsAlive: true, isReady: true };
        // A new pause is drawn when a fight starts or ends, or up to 25 seconds left from a fight
        // would hold up the screens after it. The argument also updates wasFighting.
        if (isFighting != wasFighting)
            untilNextAct = Pause(wasFighting = isFighting);
        if ((untilNextAct -= Time.UnscaledDelta) > 0)
            return;

        untilNextAct = Pause(isFighting);
        // The bounds add up, in thousandths: 1 for a relaunch, 14 for an interruption, 25 for the
        // ads, 100 for a blind click and the other 860 for a tap.
        switch (random.Range(0, 1000))
        {
            case < 1:
                Relaunch();
                break;
            case < 15:
                Interrupt();
                break;
            case < 40:
                (LocalAds.Current.FailsToLoad, LocalAds.Current.FailsToShow) = (Chance(0.15f), Chance(0.15f));
                break;
            case < 140:
                game.ClickAt(new Vector2(random.Value, random.Value) * App.ScreenSize);
                break;
            default:
                TapSomething(isMethodical: quietSeconds > PatienceSeconds);
                break;
        }
    }

    public void Relaunch() => game.Relaunch(TimeSpan.FromHours(random.Range(0, LongestAbsenceInHours)));

    private float Pause(bool isFighting) => random.Range(0, isFighting ? LongestWaitInFight : LongestWaitOnScreens);

    private bool Chance(float share) => random.Value < share;

    /// <summary>
    /// Input is released first, and focus goes before the background and returns after it. The
    /// clock moves while the app is away, so the game comes back to a jump in time.
    /// </summary>
    private void Interrupt()
    {
        InputFeed.ReleaseAll();
        App.SetFocused(false);
        App.SetInBackground(true);
        game.Host.Clock.Advance(TimeSpan.FromSeconds(random.Range(1, 100)));
        App.SetInBackground(false);
        App.SetFocused(true);
    }

    private void TapSomething(bool isMethodical)
    {
        var offered = game.Clickables.ToList();
        // Outside the methodical mode the memory is wiped before each pick, so anything may be
        // picked again. In it, tried widgets are left out until all on offer have been tried, and
        // then the turn starts over: after A of A, B and C, the next is B or C.
        if (!isMethodical || offered.TrueForAll(tried.Contains))
            tried.Clear();
        offered.RemoveAll(tried.Contains);
        if (offered.Count == 0)
            return;

        var widget = random.Pick(offered);
        tried.Add(widget);
        if (widget.Get<TextField>() != null)
        {
            game.Type(widget, random.Pick(Names));
            return;
        }

        // Found once, so later taps of a burst land on the same spot even if the first has changed
        // the screen.
        var point = game.PointOn(widget);
        for (int taps = Chance(0.15f) ? random.Range(2, MostRapidTaps + 1) : 1; taps > 0; taps--)
            game.ClickAt(point);
    }
}
