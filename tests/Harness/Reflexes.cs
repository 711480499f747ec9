namespace Whirran.Harness;

/// <summary>How well an <see cref="Autopilot"/> plays. Times are in seconds.</summary>
/// <param name="AimLag">How long before the throw it stops following its target.</param>
/// <param name="WorstAim">In degrees.</param>
public sealed record Reflexes(float ThinkInterval, float AimTime, float AimLag, float WorstAim, float TimeToNoticeAnAim)
{
    public static Reflexes Practised { get; } =
        new(ThinkInterval: 0.2f, AimTime: 0.35f, AimLag: 0, WorstAim: 7, TimeToNoticeAnAim: 0.35f);

    /// <summary>Slow to act, late and wide with its aim, and it never dodges.</summary>
    public static Reflexes Newcomer { get; } =
        new(ThinkInterval: 0.7f, AimTime: 0.9f, AimLag: 0.25f, WorstAim: 16, TimeToNoticeAnAim: float.MaxValue);
}
