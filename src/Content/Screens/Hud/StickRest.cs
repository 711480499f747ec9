namespace Whirran.Content.Screens.Hud;

/// <summary>Takes a stick that was let go back to its corner, so that it does not lie over the fight.</summary>
internal sealed class StickRest(Joystick stick) : Component
{
    private readonly Vector2 home = stick.Background.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        if (!stick.IsOnHandle && stick.Background.AnchoredPosition != home)
            stick.Background.AnchoredPosition = home;
    }
}
