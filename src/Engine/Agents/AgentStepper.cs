/*
 * Calls Step on the agents in list order, under Guard.Run; an agent appended during a tick is
 * reached in that tick.
 */
namespace Whirran.Engine.Agents;

/// <summary>Steps the launch's running agents, oldest first.</summary>
internal sealed class AgentStepper : IFrameSystem
{
    public List<Agent> Agents { get; } = [];

    public FramePhase Phase => FramePhase.Decisions;

    public void Tick()
    {
        for (int i = 0; i < Agents.Count; i++)
            Guard.Run(static agent => agent.Step(), Agents[i]);
    }
}
