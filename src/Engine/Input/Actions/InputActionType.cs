namespace Whirran.Engine.Input;

/// <summary>How an action follows its controls.</summary>
internal enum InputActionType
{
    /// <summary>Starts on leaving rest, is performed at every change, and is canceled back at rest.</summary>
    Value,

    /// <summary>Starts and is performed when pressed, and is canceled when released.</summary>
    Button,
}
