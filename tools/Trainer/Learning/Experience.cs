namespace Whirran.Trainer.Learning;

/// <summary>One decision and what came of it.</summary>
public sealed class Experience(float[] observations)
{
    public float[] Observations => observations;

    /// <summary>As drawn, before any clamping; null for the last look of an episode, which no action follows.</summary>
    public AgentActions? Actions { get; init; }

    /// <summary>Earned from this decision to the next.</summary>
    public float Reward { get; set; }

    /// <summary>The observations as the networks take them.</summary>
    public float[] Input { get; } = new float[observations.Length];

    /// <summary>Of the actions, under the policy that drew them.</summary>
    public float LogProbability { get; set; }

    public float Value { get; set; }

    /// <summary>How much better things went than the critic expected.</summary>
    public float Advantage { get; set; }

    /// <summary>What the critic should have said.</summary>
    public float Return { get; set; }
}
