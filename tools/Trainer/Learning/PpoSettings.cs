namespace Whirran.Trainer.Learning;

/// <summary>How the policy learns. A step is one decision, half a second.</summary>
public sealed record PpoSettings
{
    public int[] HiddenWidths { get; init; } = [64, 64];

    /// <summary>Looks about five seconds ahead, the length of one hunt.</summary>
    public float Discount { get; init; } = 0.9f;

    /// <summary>The lambda of advantage estimation: lower trusts the critic more.</summary>
    public float TraceDecay { get; init; } = 0.8f;

    /// <summary>One factor on all rewards, which brings returns to about 1 for the critic.</summary>
    public float RewardScale { get; init; } = 0.01f;

    /// <summary>At the start; it falls evenly to nothing over the run.</summary>
    public float LearningRate { get; init; } = 2e-3f;

    public float ClipRange { get; init; } = 0.2f;

    public float EntropyBonus { get; init; } = 0.005f;

    public float LargestGradient { get; init; } = 0.5f;

    public float FirstLogSpread { get; init; } = -0.7f;

    public int Epochs { get; init; } = 4;

    public int MinibatchSize { get; init; } = 384;
}
