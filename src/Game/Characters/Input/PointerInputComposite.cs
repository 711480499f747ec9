/*
 * Gathers seven named controls of a pointer into one PointerInput. The part lookup runs once for
 * each control at construction, and Read then samples them together.
 */
namespace Whirran.Characters;

/// <summary>The controls of one pointer read as one value, for as long as it is in contact.</summary>
internal sealed class PointerInputComposite(Func<string, ControlGroup> part) : InputSource, IReadable<PointerInput>
{
    private readonly ControlGroup contact = part("contact");
    private readonly ControlGroup inputId = part("inputId");
    private readonly ControlGroup position = part("position");
    private readonly ControlGroup tilt = part("tilt");
    private readonly ControlGroup pressure = part("pressure");
    private readonly ControlGroup radius = part("radius");
    private readonly ControlGroup twist = part("twist");

    /// <summary>
    /// Contact alone counts, so a pointer that moves without touching still reads as rest.
    /// </summary>
    public override float Magnitude => contact.IsPressed ? 1 : 0;

    public static void Register() => Composites.Register("PointerInput", part => new PointerInputComposite(part));

    /// <summary>
    /// The id arrives as a float axis, and the cast drops any fraction.
    /// </summary>
    public PointerInput Read() => new(
        contact.IsPressed, (int)inputId.Axis, position.Vector, tilt.Vector, pressure.Axis, radius.Vector, twist.Axis);
}
