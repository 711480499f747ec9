namespace Whirran.Engine.Agents;

/// <summary>Decides for an agent. Each reward is what the agent has earned since the call before.</summary>
public interface IPolicy
{
    void Decide(ReadOnlySpan<float> observations, float reward, AgentActions actions);

    /// <summary>The episode has run out of steps; no action follows these observations.</summary>
    void EndEpisode(ReadOnlySpan<float> observations, float reward) { }
}
