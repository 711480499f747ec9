namespace Whirran.Engine.Agents;

/// <summary>How much an agent observes and what it can do; a model fits exactly one layout.</summary>
/// <param name="Axes">The number of continuous actions, each from -1 to 1.</param>
/// <param name="Choices">For each discrete action, the number of its values.</param>
public sealed record AgentLayout(int Observations, int Axes, int[] Choices)
{
    /// <summary>What a network puts out: a mean for each axis, then a score for each value of each choice.</summary>
    public int Outputs { get; } = Axes + Choices.Sum();

    /// <summary>Where a choice's scores lie among the outputs.</summary>
    public Range OutputsOf(int choice)
    {
        int start = choice == 0 ? Axes : OutputsOf(choice - 1).End.Value;
        return start..(start + Choices[choice]);
    }
}
