namespace Whirran.Characters;

/// <summary>Writes a button of the virtual gamepad.</summary>
public sealed class ButtonToGamepad : OnScreenControl
{
    public string m_ControlPath = "";

    public override string ControlPath => m_ControlPath;

    public void SetValue(float value) => Send(value);
}
