namespace Whirran.Engine.Input;

/// <summary>Four buttons read as a stick; diagonals are no longer than the straights.</summary>
internal sealed class DirectionComposite(ControlGroup up, ControlGroup down, ControlGroup left, ControlGroup right)
    : InputSource, IReadable<Vector2>
{
    public override float Magnitude => Read().Length();

    public Vector2 Read() => new Vector2(Axis(left, right), Axis(down, up)).Normalized;

    private static float Axis(ControlGroup negative, ControlGroup positive) =>
        (positive.IsPressed ? 1 : 0) - (negative.IsPressed ? 1 : 0);
}
