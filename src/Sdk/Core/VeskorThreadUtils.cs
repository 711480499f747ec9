namespace Veskor;

/// <summary>The SDK's scheduler: once a second it hands whatever is due to the thread pool. Thread-safe.</summary>
public static partial class VeskorThreadUtils
{
    private const float TickSeconds = 1;

    private static LimitQueue<ActionWarp> ActionQueue => Runtime.State<Agenda>().ActionQueue;

    /// <summary>Runs the action once, at the next tick.</summary>
    public static OneTimeAction Execute(Action action) => Queue(new OneTimeAction(action));

    /// <summary>Runs the action once, at the first tick after the delay.</summary>
    public static DelayAction Execute(Action action, TimeSpan delay) => Queue(new DelayAction(action, delay));

    /// <summary>Runs the action again and again; scheduling the same action twice only changes its period.</summary>
    public static ScheduleAction Schedule(Action action, TimeSpan period)
    {
        var scheduleMap = Runtime.State<Agenda>().ScheduleMap;
        lock (scheduleMap)
        {
            if (!scheduleMap.TryGetValue(action, out var scheduled))
                return scheduleMap[action] = Queue(new ScheduleAction(action, period));

            scheduled.TimeSpan = period;
            return scheduled;
        }
    }

    public static OneTimeAction MainThread(Action action)
    {
        var wrapper = new OneTimeAction(action);
        VeskorSceneObjectUtils.Trigger(wrapper.InvokeAndFinish);
        return wrapper;
    }

    public static DelayAction MainThread(Action action, TimeSpan delay) => Execute(() => MainThread(action), delay);

    private static T Queue<T>(T action) where T : ActionWarp
    {
        ActionQueue.Enqueue(action);
        return action;
    }

    private static IEnumerator<Wait> CheckAndExecute()
    {
        while (VeskorSceneObjectUtils.ApplicationRunning)
        {
            foreach (var action in ActionQueue.DequeueAll())
            {
                if (action.CanInvoke())
                    ThreadPool.QueueUserWorkItem(static due => due.InvokeAndFinish(), action, preferLocal: false);
                else
                    ActionQueue.Enqueue(action);
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    private sealed class Agenda
    {
        public readonly LimitQueue<ActionWarp> ActionQueue = new();
        public readonly Dictionary<Action, ScheduleAction> ScheduleMap = [];

        public Agenda() => VeskorSceneObjectUtils.DoRoutine(CheckAndExecute());
    }
}
