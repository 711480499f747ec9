namespace Zorvik;

/// <summary>Runs work from other threads in its update. The work waits until a scene holds one.</summary>
public sealed class DoOnMainThread : Utils.SingletonComponent<DoOnMainThread>
{
    public static void QueueOnMainThread(Action action)
    {
        var tasks = Runtime.State<TaskQueue>();
        lock (tasks)
            tasks.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        while (Take() is { } action)
            Guard.Run(action);
    }

    private static Action? Take()
    {
        var tasks = Runtime.State<TaskQueue>();
        lock (tasks)
            return tasks.TryDequeue(out var action) ? action : null;
    }

    private sealed class TaskQueue : Queue<Action>;
}
