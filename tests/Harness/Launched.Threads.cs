using System.Diagnostics;

namespace Whirran.Harness;

public partial class Launched
{
    private static readonly TimeSpan PatienceWithThreads = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Steps frames while real threads and sockets work, giving them a moment between frames. While the clock is
    /// held, frames take no game time, so a busy machine cannot make the game's own time-outs expire.
    /// </summary>
    public void RunWithThreadsUntil(string what, Func<bool> condition, Func<bool>? holdClock = null)
    {
        Runtime.MakeCurrent();
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > PatienceWithThreads)
                throw new TimeoutException($"Waited in vain until {what}.");
            Host.Step(Runtime, holdClock?.Invoke() == true ? TimeSpan.Zero : null);
            ThrowLoggedException();
        }
    }
}
