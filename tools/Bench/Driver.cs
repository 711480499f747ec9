namespace Whirran.Bench;

/// <summary>Steps a headless game under the autopilot, counting exceptions where a test would stop at one.</summary>
internal sealed class Driver(LaunchedGame game, int seed)
{
    private const int ExceptionsShown = 5;

    private readonly Autopilot autopilot = new(seed);

    public int Exceptions { get; private set; }

    public void Step()
    {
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
