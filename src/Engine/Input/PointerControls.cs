namespace Whirran.Engine.Input;

/// <summary>The controls of the mouse or of one finger.</summary>
internal sealed class PointerControls
{
    public Control Press { get; } = new();

    public Control Position { get; } = new();

    public Control Pressure { get; } = new();

    public bool IsHeld => Press.Value.X > 0;

    public Control Find(string name) => name switch
    {
        "press" or "leftButton" => Press,
        "position" => Position,
        "pressure" => Pressure,

        // No host measures the size of a fingertip.
        "radius" => new Control(),
        _ => throw new FormatException($"A pointer has no control '{name}'."),
    };
}
