namespace Whirran.Characters;

/// <summary>An on-screen stick that jumps to the press and fades while it is left alone.</summary>
public sealed class FadingJoystick : TranslucentJoystick
{
    /// <summary>The background's opacity while nothing holds the stick.</summary>
    public float PercentFade = 0.4f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        FadeTo(1);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        FadeTo(PercentFade);
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FadeTo(PercentFade);
    }
}
