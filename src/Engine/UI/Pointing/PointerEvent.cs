namespace Whirran.Engine.UI;

/// <summary>What the mouse or one finger is doing. Positions are in screen pixels.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 PressPosition);
