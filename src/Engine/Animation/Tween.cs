namespace Whirran.Engine.Animation;

/// <summary>
/// A change over scaled time, and the handle to it. It plays from the moment it is made and outlives the deactivation
/// of whatever made it. Once it has finished or been killed, every call on it is harmless.
/// </summary>
public abstract class Tween
{
    private float elapsed;
    private float delay;
    private bool repeats;
    private bool isPaused;
    private Action? completed;

    private protected Tween() => Runtime.State<TweenPlayer>().Add(this);

    public bool IsActive { get; private set; } = true;

    internal object? Target { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalSeconds => delay + Seconds;

    private protected abstract float Seconds { get; }

    private protected Ease Ease { get; private set; }

    private bool HasLostTarget => Target switch
    {
        Transform transform => !transform.Exists(),
        Component component => !component.Exists(),
        SceneObject target => !target.Exists(),
        _ => false,
    };

    public static Tween After(float seconds, Action action) => new ProgressTween(seconds, null).OnComplete(action);

    /// <summary>Linear unless <see cref="Eased"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        new ProgressTween(seconds, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Starts from whatever the value is when the tween's turn comes.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> apply)
    {
        float? from = null;
        return new ProgressTween(seconds, progress => apply(float.Lerp(from ??= read(), to, progress)));
    }

    /// <inheritdoc cref="Value(Func{float}, float, float, Action{float})"/>
    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> apply)
    {
        Vector3? from = null;
        return new ProgressTween(seconds, progress => apply(Vector3.Lerp(from ??= read(), to, progress)));
    }

    /// <summary>Kills every tween made <see cref="For"/> the target.</summary>
    public static void KillAll(object target) => Runtime.State<TweenPlayer>().KillAll(target);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Starts over at each end, without the delay, until killed. Not for sequences or their steps.</summary>
    public Tween Repeating()
    {
        repeats = true;
        return this;
    }

    /// <summary>Names what is being changed. The tween dies with an object, component or transform.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Jumps to the end, running the remaining callbacks at once.</summary>
    public void Complete()
    {
        repeats = false;
        Seek(float.PositiveInfinity);
    }

    /// <summary>Stops where it is and runs no further callback.</summary>
    public void Kill() => IsActive = false;

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        else if (!isPaused)
            Seek(elapsed + seconds);
    }

    internal void Seek(float time)
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive)
            return;

        elapsed = repeats && Seconds > 0 && time >= TotalSeconds ? delay + (time - delay) % Seconds : time;
        if (elapsed < delay)
            return;

        try
        {
            bool atEnd = elapsed >= TotalSeconds;
            Show(atEnd ? float.PositiveInfinity : elapsed - delay);
            if (atEnd && IsActive)
            {
                IsActive = false;
                completed?.Invoke();
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <param name="time">Since the end of the delay; infinite for the final state.</param>
    private protected abstract void Show(float time);
}
