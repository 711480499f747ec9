namespace Whirran.Engine.Agents;

/// <summary>What a template says about the agent on the same object.</summary>
public sealed class AgentSettings : Component
{
    /// <summary>Without one, the agent's heuristic decides.</summary>
    public IPolicy? Policy { get; set; }

    /// <summary>Fixed steps from one decision to the next; in between, the action is repeated.</summary>
    public int DecisionPeriod { get; set; } = 1;

    /// <summary>Fixed steps after which an episode ends and the next begins.</summary>
    public required int MaxSteps { get; init; }

    public int Team { get; set; }
}
