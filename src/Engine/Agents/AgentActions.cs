/*
 * Holds an agent's chosen actions in arrays sized by its layout.
 */
namespace Whirran.Engine.Agents;

/// <summary>One decision.</summary>
public sealed class AgentActions(AgentLayout layout)
{
    public float[] Continuous { get; } = new float[layout.Axes];

    public int[] Discrete { get; } = new int[layout.Choices.Length];
}
