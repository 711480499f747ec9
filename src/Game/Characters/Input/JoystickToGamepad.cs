/*
 * Passes each stick value on to the control that m_ControlPath names, logging it first when
 * logging is enabled.
 */
namespace Whirran.Characters;

/// <summary>Writes a stick of the virtual gamepad.</summary>
public sealed class JoystickToGamepad : OnScreenControl
{
    public string m_ControlPath = "";

    public override string ControlPath => m_ControlPath;

    public void SetValue(Vector2 value)
    {
        if (Log.Enabled)
            Log.Error(FormattableString.Invariant($"--SendValue:({value.X:F2}, {value.Y:F2})"));
        Send(value);
    }
}
