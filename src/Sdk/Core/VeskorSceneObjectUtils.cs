namespace Veskor;

/// <summary>
/// The SDK's foothold on the main thread: runs one queued request a frame, and the hooks for when the player
/// leaves or returns. Its static members are thread-safe once <see cref="Instance"/> has been made.
/// </summary>
public sealed partial class VeskorSceneObjectUtils : Component
{
    private const string HostName = "Veskor";

    private readonly HostState state = State;

    public static VeskorSceneObjectUtils Instance
    {
        get
        {
            if (State.Instance is { } known)
                return known;

            var host = Stage.Find(HostName) ?? Stage.Add(new SceneObject(HostName));
            var component = host.Get<VeskorSceneObjectUtils>() ?? host.Add<VeskorSceneObjectUtils>();
            component.Enabled = true;
            return component;
        }
    }

    public static SceneObject HostObject => Instance.Object;

    public static int? MainThread => State.MainThread;

    /// <summary>True from the host's waking until quit.</summary>
    public static bool ApplicationRunning => State.ApplicationRunning;

    /// <summary>Cancelled at the very end of the launch, to release the threads that still wait.</summary>
    internal static CancellationToken LaunchEnded => State.Ending.Token;

    private static HostState State => Runtime.State<HostState>();

    /// <summary>Queues the action for the main thread. What it throws goes to the callback, or nowhere.</summary>
    public static void Trigger(Action action, Action<Exception>? errorCallBack = null) =>
        State.WaitingAction.Enqueue(new ActionRequest(action, errorCallBack));

    public static void DoRoutine(IEnumerator<Wait> routine) => Trigger(() => Instance.Run(routine));

    protected override void OnWake()
    {
        if (state.Instance != null)
        {
            Remove();
            return;
        }

        state.Instance = this;
        state.MainThread = Environment.CurrentManagedThreadId;
        state.ApplicationRunning = true;
        Stage.KeepAlive(Object);

        // Later than the components' quit handlers, in which the game makes its last reports.
        App.Quitting += Quit;
    }

    protected override void OnUpdate()
    {
        if (state.WaitingAction.Dequeue() is not { } request)
            return;

        try
        {
            request.MainAction();
        }
        catch (Exception exception)
        {
            request.ErrorCallBack?.Invoke(exception);
        }
    }

    private sealed record ActionRequest(Action MainAction, Action<Exception>? ErrorCallBack);

    private sealed class HostState : IDisposable
    {
        public readonly LimitQueue<ActionRequest> WaitingAction = new();
        public readonly HookList GameStopAction = new();
        public readonly HookList GameContinueAction = new();
        public readonly HookThreads Threads = new();
        public readonly CancellationTokenSource Ending = new();
        public VeskorSceneObjectUtils? Instance;
        public int? MainThread;
        public volatile bool ApplicationRunning;

        public void Dispose() => Ending.Cancel();
    }
}
