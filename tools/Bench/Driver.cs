/*
 * Advances a game one step at a time: the autopilot steers first, the game steps, and then the
 * exceptions waiting in the host are drained and counted. The primary constructor takes the step
 * and the exception source as delegates, so a caller need not have a LaunchedGame.
 */
namespace Whirran.Bench;

/// <summary>Steps a game under the autopilot, counting exceptions where a test would stop at one.</summary>
internal sealed class Driver(Action step, Driver.TakeException takeException, Autopilot autopilot)
{
    private const int ExceptionsShown = 5;

    public Driver(LaunchedGame game, int seed)
        : this(() => game.Host.Step(game.Runtime), Taker(game.Host), new Autopilot(seed))
    {
    }

    public delegate bool TakeException(out string text);

    public int Exceptions { get; private set; }

    /// <summary>While false, the autopilot keeps its hands off the sticks.</summary>
    public bool IsSteering
    {
        get;
        set
        {
            // On the change from steering to not steering, the controls are released, or the last
            // input would stay held.
            if (field && !value)
                autopilot.LetGo();
            field = value;
        }
    } = true;

    public void Step()
    {
        if (IsSteering)
            autopilot.Steer();
        step();
        CountExceptions();
    }

    public void CountExceptions()
    {
        while (takeException(out string text))
            Count(text);
    }

    public static TakeException Taker(HeadlessHost host) => (out string text) =>
    {
        bool found = host.TryTakeException(out var entry);
        text = found ? entry.Text : "";
        return found;
    };

    public void Count(string exception)
    {
        // Later exceptions still count, though they are no longer printed.
        if (++Exceptions <= ExceptionsShown)
            Console.Error.WriteLine(exception);
    }
}
