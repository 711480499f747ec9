/*
 * Turns random draws into held keys and mouse drags on an ISoakedGame; Play only counts down until
 * the next change is due.
 */
namespace Whirran.Bench.Soaking;

/// <summary>Plays with keys and mouse, without looking: walks about, dashes, and drags throws on the right.</summary>
internal sealed class KeyMasher(ISoakedGame game, RandomStream random)
{
    private const float LongestHold = 0.7f;
    private const float LongestDrag = 0.2f;

    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.Space];

    /// <summary>
    /// Where the held button last was, as a share of the screen; null while it is up, so the next
    /// change must press first.
    /// </summary>
    private Vector2? mouse;
    private float untilNextMove;

    /// <summary>Call once before each frame.</summary>
    public void Play()
    {
        if ((untilNextMove -= Time.UnscaledDelta) > 0)
            return;

        untilNextMove = random.Range(0, LongestHold);
        foreach (var key in Keys)
            game.SetKey(key, down: random.Value < 0.25f);

        // A drag is one Down, any number of Moves and one Up, since each later turn moves or lets
        // go at even odds.
        if (mouse is not { } from)
            Point(PointerPhase.Down, new Vector2(random.Range(0.55f, 0.8f), random.Range(0.35f, 0.65f)));
        else if (random.Value < 0.5f)
            Point(PointerPhase.Move, from + Vector3.FromHeading(random.Range(0f, 360)).XZ * LongestDrag * random.Value);
        else
            Point(PointerPhase.Up, from);
    }

    private void Point(PointerPhase phase, Vector2 shareOfScreen)
    {
        mouse = phase == PointerPhase.Up ? null : shareOfScreen;
        game.Press(phase, shareOfScreen * App.ScreenSize);
    }
}
