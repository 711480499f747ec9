namespace Whirran.Characters;

/// <summary>An on-screen stick that plays a stick, and optionally a button, of the virtual gamepad.</summary>
public sealed class GamepadJoystick : TranslucentJoystick
{
    public JoystickToGamepad ConvertToGamepad = null!;

    /// <summary>Held down for as long as the stick is.</summary>
    public ButtonToGamepad? ConvertToButton;

    public float AlphaIdle = 0.4f;
    public float AlphaActive = 1;

    /// <summary>The background jumps to wherever the press lands.</summary>
    public bool IsDynamic;

    /// <summary>The largest value of the current press.</summary>
    public Vector2 LastMaxInputDirection { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsDynamic)
            Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        FadeTo(AlphaActive);
        base.OnPointerDown(pointer);
        ConvertToButton?.SetValue(1);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        FadeTo(AlphaIdle);
        base.OnPointerUp(pointer);
        ConvertToGamepad.SetValue(Vector2.Zero);
        ConvertToButton?.SetValue(0);
        LastMaxInputDirection = Vector2.Zero;
    }

    protected override void OnStart()
    {
        base.OnStart();
        FadeTo(AlphaIdle);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised)
    {
        base.HandleInput(magnitude, normalised);
        var value = Direction;
        ConvertToGamepad.SetValue(value);
        if (value.LengthSquared() > LastMaxInputDirection.LengthSquared())
            LastMaxInputDirection = value;
    }
}
