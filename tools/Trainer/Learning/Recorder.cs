namespace Whirran.Trainer.Learning;

/// <summary>Lets the model decide for one agent, and keeps what happened.</summary>
public sealed class Recorder(PolicyModel model) : IPolicy
{
    private List<Experience> trajectory = [];

    public int Count => trajectory.Count;

    public void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions)
    {
        var drawn = new AgentActions(model.Layout);
        model.Decide(observations, reward, drawn);
        drawn.Continuous.CopyTo(actions.Continuous, 0);
        drawn.Discrete.CopyTo(actions.Discrete, 0);
        Add(new Experience([.. observations]) { Actions = drawn }, reward);
    }

    public void EndEpisode(ReadOnlySpan<float> observations, float reward) =>
        Add(new Experience([.. observations]), reward);

    /// <summary>Everything since the last call. Nothing is known yet of how its last decision turns out.</summary>
    public List<Experience> Take()
    {
        var taken = trajectory;
        trajectory = [];
        return taken;
    }

    private void Add(Experience next, float reward)
    {
        trajectory.LastOrDefault()?.Reward = reward;
        trajectory.Add(next);
    }
}
