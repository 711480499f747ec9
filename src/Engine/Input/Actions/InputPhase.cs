namespace Whirran.Engine.Input;

/// <summary>The three moments at which an action calls its handlers.</summary>
public enum InputPhase
{
    Started,
    Performed,
    Canceled,
}
