using System.Diagnostics;

namespace Veskor;

/// <summary>The threads that stop hooks start. They never keep the process alive; quitting waits for them.</summary>
internal sealed class HookThreads
{
    private readonly List<(Thread Thread, TimeSpan? Patience)> running = [];

    /// <param name="patience">How long quitting waits for the work; without one, until it is done.</param>
    public void Start(Action work, TimeSpan? patience)
    {
        var thread = new Thread(() => Guard.Run(work)) { IsBackground = true };
        lock (running)
        {
            running.RemoveAll(entry => !entry.Thread.IsAlive);
            running.Add((thread, patience));
            thread.Start();
        }
    }

    public void WaitForAll()
    {
        // Real time, not the launch's clock: a manual clock stands still while the game quits.
        var waited = Stopwatch.StartNew();
        var leeway = Runtime.State<QuitLeeway>().Extra;
        lock (running)
        {
            foreach (var (thread, patience) in running)
            {
                if (patience is not { } limit)
                    thread.Join();
                else if (limit + leeway - waited.Elapsed is { Ticks: > 0 } left)
                    thread.Join(left);
            }
        }
    }
}
