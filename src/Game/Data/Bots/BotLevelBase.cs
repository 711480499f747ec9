/*
 * Carries plain values without logic; BotLevelConfig keeps one list of these records for bots and
 * another for bosses.
 */
namespace Whirran.Data;

/// <summary>A coarse description of a bot level.</summary>
public sealed class BotLevelBase
{
    public string Level = "";
    public float IntervalMin;
    public float IntervalMax;
    public float IntervalScan;
    public float Range;
    public TargetEnum TargetFirst;
    public float PercentSwitchTarget;
    public bool CanActiveRush;
    public float RushRate;
}
