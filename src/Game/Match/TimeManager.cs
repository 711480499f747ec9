namespace Whirran.Match;

/// <summary>
/// Slows the whole game down and lets it climb back. The physics step keeps its length: motion between steps is
/// interpolated, so it looks smooth at any time scale.
/// </summary>
public sealed class TimeManager : SingletonComponent<TimeManager>
{
    private const float StoppedScale = 0.01f;
    private const float ResumeSeconds = 0.5f;

    private float lastTimeScale = 1;

    public float SlowdownFactor { get; private set; } = 0.05f;

    /// <summary>The real seconds in which the time scale climbs by 1.</summary>
    public float SlowdownDuration { get; private set; } = 2;

    public bool isSlowdown { get; private set; }

    public void StartSlowdownWorld(float duration, float factor)
    {
        (SlowdownDuration, SlowdownFactor) = (duration, factor);
        if (isSlowdown)
            Log.Error("Is on Slowdown");
        else
            lastTimeScale = Time.Scale;
        isSlowdown = true;
        Time.Scale = SlowdownFactor;
    }

    public void StopTime()
    {
        isSlowdown = false;
        lastTimeScale = Time.Scale;
        Time.Scale = StoppedScale;
    }

    public void ResumeTime()
    {
        Time.Scale = StoppedScale;
        SlowdownDuration = ResumeSeconds;
        isSlowdown = true;
    }

    protected override void OnUpdate()
    {
        if (!isSlowdown)
            return;

        float climbed = Time.Scale + Time.UnscaledDelta / SlowdownDuration;
        isSlowdown = climbed <= lastTimeScale;
        Time.Scale = isSlowdown ? climbed : lastTimeScale;
    }
}
