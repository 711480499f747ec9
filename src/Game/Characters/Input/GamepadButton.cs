namespace Whirran.Characters;

/// <summary>An on-screen button that holds down a button of the virtual gamepad.</summary>
public sealed class GamepadButton : Pressable
{
    public ButtonToGamepad ConvertToButton = null!;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (Responds)
            ConvertToButton.SetValue(1);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ConvertToButton.SetValue(0);
    }

    // The press has already done all there is to do.
    public override void Click() { }
}
