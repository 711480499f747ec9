/*
 * Checks that work queued from a pool thread and the code after an awaited web request both run on
 * the thread that steps the game. The single test notes a label and a thread id for each.
 */
using Whirran.Engine.Net;

namespace Whirran.Tests.Framework.Threading;

public sealed class MainThreadTests : IDisposable
{
    private readonly Launched game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Work_from_other_threads_and_awaited_requests_carry_on_on_the_main_thread()
    {
        var gate = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => new Reply("pong") { After = gate.Task });
        Stage.Add(new SceneObject("Tasks", new DoOnMainThread()));
        List<(string, int)> done = [];
        int main = Environment.CurrentManagedThreadId;

        _ = Task.Run(() => DoOnMainThread.QueueOnMainThread(() => Note("queued")));
        _ = Fetch();
        game.RunWithThreadsUntil("the work has run", () => done.Count == 1);
        // The server holds its reply until this point, so the queued work is noted first and the
        // list has one possible order.
        gate.SetResult();
        game.RunWithThreadsUntil("the answer has come", () => done.Count == 2);
        Assert.Equal([("queued", main), ("pong", main)], done);

        async Task Fetch() => Note((await WebRequest.Get(server.Url)).Text);

        void Note(string what) => done.Add((what, Environment.CurrentManagedThreadId));
    }
}
