namespace Whirran.Engine.Input;

/// <summary>A change of the mouse or of one finger, in pixels from the bottom left of the screen.</summary>
/// <param name="Id"><see cref="Devices.MouseId"/>, or a finger's number from 0.</param>
public readonly record struct PointerChange(int Id, PointerPhase Phase, Vector2 Position, float Pressure = 1);
