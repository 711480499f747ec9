namespace Whirran.Engine;

/// <summary>Cuts the host's clock into frames and fixed steps.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    // A longer stall (a dragged window, a debugger) counts as this much, so the game does not race to catch up.
    private const double LongestFrame = 0.1;

    private readonly long launchedAt = source.GetTimestamp();
    private double lastFrameAt;
    private double unstepped;

    public float Scale { get; set; } = 1;

    public bool IsHeld { get; set; }

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int Frame { get; private set; }

    public int FixedSteps { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    public float StepFraction => (float)(unstepped / Time.FixedDelta);

    public double Real => source.GetElapsedTime(launchedAt).TotalSeconds;

    public void BeginFrame()
    {
        double real = Real;
        UnscaledDelta = (float)Math.Min(real - lastFrameAt, LongestFrame);
        lastFrameAt = real;
        Delta = IsHeld ? 0 : UnscaledDelta * Scale;
        Now += Delta;
        unstepped += Delta;
        Frame++;
    }

    public bool BeginFixedStep()
    {
        if (unstepped < Time.FixedDelta)
            return false;

        unstepped -= Time.FixedDelta;
        FixedSteps++;
        return InFixedStep = true;
    }

    public void EndFixedStep() => InFixedStep = false;
}
