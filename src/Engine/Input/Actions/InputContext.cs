namespace Whirran.Engine.Input;

/// <summary>What an action hands to its handlers. Valid only during the call.</summary>
public readonly record struct InputContext(InputAction Action, InputPhase Phase)
{
    public T Read<T>() where T : struct => Action.Read<T>();
}
