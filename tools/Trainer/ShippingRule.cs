namespace Whirran.Trainer;

/// <summary>
/// Which checkpoint the game ships: the first that makes three and a half times the kills of an untrained network, and
/// more kills than deaths, on every choosing seed. The margin over three keeps a model that only the choosing seeds
/// favour from passing; later checkpoints are harder on the scripted bots than the game needs.
/// </summary>
public sealed record ShippingRule
{
    public int[] Seeds { get; init; } = [1, 2, 3];

    /// <summary>Of each seed.</summary>
    public int Periods { get; init; } = 40;

    public float KillsOverUntrained { get; init; } = 3.5f;

    /// <summary>Of kills over deaths.</summary>
    public int LeastLead { get; init; } = 1;

    public bool IsMetBy(Tally trained, Tally untrained) =>
        trained.Kills >= KillsOverUntrained * untrained.Kills && trained.Kills - trained.Deaths >= LeastLead;
}
