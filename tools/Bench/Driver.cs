namespace Whirran.Bench;

/// <summary>Steps a headless game under the autopilot, counting exceptions where a test would stop at one.</summary>
internal sealed class Driver(LaunchedGame game, int seed)
{
    private const int ExceptionsShown = 5;

    private readonly Autopilot autopilot = new(seed);

    public int Exceptions { get; private set; }

    /// <summary>While false, the autopilot keeps its hands off the sticks.</summary>
    public bool IsSteering
    {
        get;
        set
        {
            if (field && !value)
                autopilot.LetGo();
            field = value;
        }
    } = true;

    public void Step()
    {
        if (IsSteering)
            autopilot.Steer();
        game.Host.Step(game.Runtime);
        CountExceptions();
    }

    public void CountExceptions()
    {
        while (game.Host.TryTakeException(out var entry))
            Count(entry.Text);
    }

    public void Count(string exception)
    {
        if (++Exceptions <= ExceptionsShown)
            Console.Error.WriteLine(exception);
    }
}
