namespace Whirran.Trainer;

/// <summary>How the policy did over the last few rounds: each figure is for one bot in one period.</summary>
/// <param name="Steps">The decisions taken from the start of the run.</param>
public readonly record struct Standing(long Steps, double Kills, double Deaths, double Reward)
{
    /// <summary>What makes one model better than another. Most of the reward is only for facing the bounty.</summary>
    public double Lead => Kills - Deaths;
}
