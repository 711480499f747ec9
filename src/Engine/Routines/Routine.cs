/*
 * Steps an iterator through its waits across frames. ResumeIfDue asks IsDue whether the current
 * wait is over, then Advance runs the steps until one has to wait. Nested steps run within the
 * same routine, with the iterators that yielded them stacked in callers. Null steps, or an owner
 * whose epoch has moved on, mean that it has ended.
 */
namespace Whirran.Engine.Routines;

/// <summary>A flow that spans frames, started by <see cref="Component.Run"/>. It ends with its object.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int ownerEpoch;
    private readonly FrameClock clock;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait>? steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        clock = Runtime.Current.Clock;
    }

    public bool IsRunning => steps != null && ownerEpoch == owner.RoutineEpoch;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => steps = null;

    internal void ResumeIfDue()
    {
        try
        {
            if (IsRunning && IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Only the kinds below the frame check need a later frame: a wait yielded in frame 7 stores 8,
    /// which blocks it for as long as Frame is 7.
    /// </summary>
    private bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ when waitingSinceFrame == clock.Frame + 1 => false,
        WaitKind.Seconds => clock.Now >= dueAt,
        WaitKind.RealSeconds => clock.Real >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Advance()
    {
        while (IsRunning)
        {
            var running = steps!;
            bool yielded = running.MoveNext();
            // The step may have stopped this routine or all of its owner's, and then what it
            // yielded no longer counts.
            if (!IsRunning)
                return;

            if (!yielded)
            {
                // The caller's steps go on in the same frame, without a wait.
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            wait = running.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(running);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Subject is not Routine { IsRunning: false })
            {
                // Counted from 1, so that a routine that has not waited yet is due in any frame.
                waitingSinceFrame = clock.Frame + 1;
                dueAt = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? clock.Real : clock.Now);
                return;
            }
        }
    }
}
