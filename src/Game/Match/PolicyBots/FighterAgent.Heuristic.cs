/*
 * Lets a person drive the agent through the same action buffers that a policy fills. The input
 * handlers cache the latest stick and button values, and Heuristic copies them out when an action
 * is asked for, so a button counts as held until its release arrives.
 */
using Whirran.Engine.Agents;

namespace Whirran.Match;

// A person's input in place of a policy, for trying a template out.
public abstract partial class FighterAgent
{
    private bool cacheInputDash;
    private bool cacheInputAim;
    private Vector2 cacheJoyMove;
    private Vector2 cacheJoyAim;
    private bool m_JoystickDragging;

    public bool cacheInputMove { get; private set; }

    public void OnInputPressMove(InputContext context) => cacheInputMove = true;

    public void OnInputDragMove(InputContext context) =>
        (cacheInputMove, cacheJoyMove) = (true, context.Read<Vector2>());

    /// <summary>
    /// Heuristic reads the vector and not the flag, so zeroing it is what stops the movement.
    /// </summary>
    public void OnInputReleaseMove(InputContext context) => (cacheInputMove, cacheJoyMove) = (false, Vector2.Zero);

    public void OnInputPressDash(InputContext context) => cacheInputDash = true;

    public void OnInputReleaseDash(InputContext context) => cacheInputDash = false;

    public void OnJoystickPressInput(InputContext context)
    {
        var aim = context.Read<JoystickPressInput>();
        cacheInputAim = aim.Button;
        // The first pressed event only marks the drag; later ones store their direction. Release
        // keeps the last direction, so the throw still has an aim.
        if (!aim.Button || !m_JoystickDragging)
            m_JoystickDragging = aim.Button;
        else if (!aim.Direction.IsNegligible)
            cacheJoyAim = aim.Direction;
    }

    protected override void Heuristic(AgentActions actions)
    {
        // Each stick fills two axes, so the aim starts at index 2, where SmoothSticks reads it.
        cacheJoyMove.CopyTo(actions.Continuous, 0);
        cacheJoyAim.CopyTo(actions.Continuous, 2);
        actions.Discrete[0] = cacheInputDash ? Held : Released;
        actions.Discrete[1] = cacheInputAim ? Held : Released;
    }
}
