using System.Collections.Concurrent;

namespace Whirran.Engine;

/// <summary>
/// One launch of the game. Everything that lives as long as the launch hangs off this object, and the static
/// accessors (<see cref="Time"/>, <see cref="Stage"/>, ...) read through the current one.
/// </summary>
public sealed partial class Runtime
{
    // The async local carries the runtime onto pool threads; the thread-static mirror makes reading it cheap.
    private static readonly AsyncLocal<Runtime?> Flowing = new(change => current = change.CurrentValue);
    private static int slotCount;

    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<object> statesByAge = [];
    private readonly Lock stateLock = new();
    private object?[] states = [];

    /// <summary>Starts a launch and makes it the current one.</summary>
    public Runtime(IHost host)
    {
        Host = host;
        Clock = new FrameClock(host.Clock);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current.");

    public IHost Host { get; }

    public Settings Settings => Host.Settings;

    /// <summary>True from the moment the quit handlers have run: nothing may be created any more.</summary>
    public bool IsTearingDown { get; private set; }

    internal FrameClock Clock { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal SceneSet Scenes { get; } = new();

    /// <summary>The current launch's one <typeparamref name="T"/>: what would otherwise be a static field.</summary>
    public static T State<T>() where T : class, new() => Current.Get<T>();

    public void MakeCurrent()
    {
        if (current != this)
            Flowing.Value = this;
    }

    /// <summary>
    /// This launch's one <typeparamref name="T"/>, made on first use. An <see cref="IFrameSystem"/> joins the
    /// frame, and an <see cref="IDisposable"/> is disposed at quit.
    /// </summary>
    public T Get<T>() where T : class, new()
    {
        var known = states;
        int slot = Slot<T>.Index;
        return slot < known.Length && known[slot] is T state ? state : Create<T>(slot);
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Quits in order: components' quit handlers, <see cref="App.Quitting"/>, scenes, then state.</summary>
    public void Quit()
    {
        if (IsTearingDown)
            return;

        MakeCurrent();
        Components.Notify(Hook.Quit);
        App.RaiseQuitting();
        IsTearingDown = true;
        Scenes.UnloadEverything();
        for (int i = statesByAge.Count - 1; i >= 0; i--)
        {
            if (statesByAge[i] is IDisposable disposable)
                Guard.Run(disposable.Dispose);
        }
    }

    private T Create<T>(int slot) where T : class, new()
    {
        lock (stateLock)
        {
            if (slot < states.Length && states[slot] is T existing)
                return existing;

            MakeCurrent();
            var state = new T();
            var grown = new object?[Math.Max(states.Length, slot + 1)];
            states.CopyTo(grown, 0);
            grown[slot] = state;
            states = grown;
            statesByAge.Add(state);
            if (state is IFrameSystem system)
                systems[(int)system.Phase].Add(system);
            return state;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
