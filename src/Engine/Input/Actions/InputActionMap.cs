/*
 * Passes Enable and Disable on to its actions in list order and keeps no switch of its own.
 */
namespace Whirran.Engine.Input;

/// <summary>A named set of actions that are switched on and off together.</summary>
public sealed class InputActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>
    /// True as soon as one action is on; since actions can also be switched singly, the others may
    /// be off.
    /// </summary>
    public bool Enabled => actions.Any(action => action.Enabled);

    public InputAction this[string action] =>
        actions.FirstOrDefault(candidate => candidate.Name == action)
        ?? throw new KeyNotFoundException($"The input map '{name}' has no action '{action}'.");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
