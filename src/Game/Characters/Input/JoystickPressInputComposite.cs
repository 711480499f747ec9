namespace Whirran.Characters;

/// <summary>A button and a stick read as one value.</summary>
public sealed class JoystickPressInputComposite(ControlGroup button, ControlGroup direction)
    : InputSource, IReadable<JoystickPressInput>
{
    // The stick alone is rest: otherwise every nudge of it would read as a release of the button.
    public override float Magnitude => button.IsPressed ? 1 : 0;

    public static void Register() => Composites.Register(
        "JoystickPressInput", part => new JoystickPressInputComposite(part("button"), part("direction")));

    public JoystickPressInput Read() => new(button.IsPressed, direction.Vector);
}
