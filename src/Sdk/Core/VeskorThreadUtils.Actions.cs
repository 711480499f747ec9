namespace Veskor;

public static partial class VeskorThreadUtils
{
    /// <summary>An action in the scheduler's hands, and what became of it.</summary>
    public abstract class ActionWarp(Action action)
    {
        private volatile bool isDone;

        /// <summary>True once the action has run, whether or not it threw.</summary>
        public bool IsDone => isDone;

        public Exception? Exception { get; private set; }

        public abstract bool CanInvoke();

        internal void InvokeAndFinish()
        {
            Invoke();
            OnFinish();
        }

        protected virtual void OnFinish() { }

        private protected static bool HasPassed(TimeSpan span, long sinceMillis) =>
            sinceMillis + span.TotalMilliseconds < VeskorTimeUtils.CurrentTimeMillis();

        private void Invoke()
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Exception = exception;
                VeskorLogUtils.Warning(exception, LogColors.Core);
            }

            isDone = true;
        }
    }

    /// <summary>Due at once.</summary>
    public sealed class OneTimeAction(Action action) : ActionWarp(action)
    {
        public override bool CanInvoke() => true;
    }

    /// <summary>Due once its delay has passed.</summary>
    public sealed class DelayAction(Action action, TimeSpan delay) : ActionWarp(action)
    {
        public long CreateTime { get; } = VeskorTimeUtils.CurrentTimeMillis();

        public TimeSpan DelayTime => delay;

        public override bool CanInvoke() => HasPassed(DelayTime, CreateTime);
    }

    /// <summary>Queued again only when a run has ended, so it never overlaps itself.</summary>
    public sealed class ScheduleAction(Action action, TimeSpan period) : ActionWarp(action)
    {
        public TimeSpan TimeSpan { get; internal set; } = period;

        public long LastInvokeMillis { get; private set; }

        public override bool CanInvoke() => HasPassed(TimeSpan, LastInvokeMillis);

        protected override void OnFinish()
        {
            LastInvokeMillis = VeskorTimeUtils.CurrentTimeMillis();
            ActionQueue.Enqueue(this);
        }
    }
}
