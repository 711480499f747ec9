using Whirran.Trainer.Learning;

namespace Whirran.Trainer;

/// <summary>What to train, for how long, and where the results go.</summary>
/// <param name="ModelPath">Receives the model that the shipping rule chooses.</param>
/// <param name="Steps">Decisions to learn from, over all bots.</param>
public sealed record TrainingPlan(long Steps, int Seed, string ModelPath)
{
    public PpoSettings Learning { get; init; } = new();

    public ShippingRule Shipping { get; init; } = new();

    /// <summary>Not tied to the number of cores, so that a seed gives the same model on fewer of them.</summary>
    public int Arenas { get; init; } = 32;

    /// <summary>Each bot's decisions between two updates of the model.</summary>
    public int StepsPerRound { get; init; } = 48;

    public string CurvePath => BesideModel(".png");

    public string CheckpointFolder => BesideModel(".checkpoints");

    // A model that was given this very ending must not be written over.
    private string BesideModel(string ending) => ModelPath.EndsWith(ending, StringComparison.OrdinalIgnoreCase)
        ? ModelPath + ending
        : Path.ChangeExtension(ModelPath, ending);
}
