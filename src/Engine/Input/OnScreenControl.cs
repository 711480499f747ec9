namespace Whirran.Engine.Input;

/// <summary>The base of widgets that stand in for one control of the virtual gamepad.</summary>
public abstract class OnScreenControl : Component
{
    private (string Path, GamepadControl Control)? resolved;
    private bool isActuated;

    /// <summary>Such as "&lt;Gamepad&gt;/leftStick".</summary>
    public abstract string ControlPath { get; }

    protected void Send(float value) => Send(new Vector2(value, 0));

    protected void Send(Vector2 value)
    {
        if (resolved?.Path != ControlPath)
            resolved = (ControlPath, Input.ControlPath.Parse(ControlPath).As<GamepadControl>());
        isActuated = value != default;
        InputFeed.VirtualGamepad(resolved.Value.Control, value);
    }

    // A widget that is hidden under the finger never hears of the release.
    protected override void OnDisable()
    {
        if (isActuated)
            Send(0);
    }
}
