namespace Whirran.Trainer;

/// <summary>A model saved during training, and how it fared on the shipping rule's seeds.</summary>
/// <param name="Trained">For each of the rule's seeds.</param>
/// <param name="Untrained">What a network that has learned nothing achieves on the same seeds.</param>
/// <param name="IsChosen">It meets the rule, and is the first to.</param>
public sealed record Checkpoint(long Steps, Tally[] Trained, Tally[] Untrained, bool IsChosen);
