namespace Whirran.Characters;

/// <summary>The value of the aim action: whether the stick is held, and where it points.</summary>
public readonly record struct JoystickPressInput(bool Button, Vector2 Direction);
