namespace Whirran.Engine;

/// <summary>The launch's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    public static float Delta => Clock is { InFixedStep: false } clock ? clock.Delta : FixedDelta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time from the launch to the start of this frame.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the launch, read afresh on every call.</summary>
    public static float Real => (float)Clock.Real;

    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Stops scaled time whatever the scale is, for something that covers the whole game.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    public static DateTime UtcNow => Runtime.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Clock.GetLocalNow().DateTime;

    private static FrameClock Clock => Runtime.Current.Clock;
}
