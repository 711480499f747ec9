namespace Veskor;

/// <summary>The SDK's entry point: starts its modules in order of priority, off the main thread.</summary>
public static class VeskorMain
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    public static bool InitStarted => State.Started;

    /// <summary>True once every module has run. Until then, reports belong in <see cref="DwhLogCache"/>.</summary>
    public static bool InitComplete => State.Complete;

    public static int? MainThreadId => State.MainThreadId;

    private static Progress State => Runtime.State<Progress>();

    /// <summary>Returns at once; the modules run from the scheduler's next tick on. Main thread only.</summary>
    public static void Init()
    {
        if (InitStarted)
            return;

        VeskorLogUtils.Info("Sdk Initialize Started", LogColors.Core);
        State.MainThreadId = Environment.CurrentManagedThreadId;
        _ = VeskorSceneObjectUtils.Instance;
        var modules = CreateModules().OrderBy(module => module.GetPriority()).ToList();
        VeskorLogUtils.Info("Veskor Main start initializing", LogColors.Core);
        VeskorThreadUtils.Execute(() => RunModules(modules));
        State.Started = true;
    }

    // Modules of equal priority run in this order.
    private static IVeskorInit[] CreateModules() =>
    [
        DWHLog.Instance,
        VeskorData.Instance,
        new VeskorInfoUtils(),
        new DwhMessage.VeskorMessageInit(),
        new RealConfig(),
        new PlayTimeCounter(),
        new RetentionCounter(),
    ];

    private static void RunModules(List<IVeskorInit> modules)
    {
        foreach (var module in modules)
        {
            if (!VeskorSceneObjectUtils.ApplicationRunning)
                return;

            if (!module.InitInMainThread())
            {
                Run(module);
                continue;
            }

            var request = VeskorThreadUtils.MainThread(() => Run(module));
            while (!request.IsDone && VeskorSceneObjectUtils.ApplicationRunning)
                VeskorTimeUtils.Sleep(PollInterval);
        }

        VeskorLogUtils.Info("Initialize complete", LogColors.Core);
        State.Complete = true;
    }

    private static void Run(IVeskorInit module)
    {
        module.Init();
        VeskorLogUtils.Info(module.GetType().FullName + " init complete", LogColors.Core);
    }

    private sealed class Progress
    {
        public volatile bool Started;
        public volatile bool Complete;
        public int? MainThreadId;
    }
}
