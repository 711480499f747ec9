namespace Whirran.Content.Screens.Kit;

/// <summary>Greys the plate of a button that cannot be pressed; dimming alone turns yellow into mud.</summary>
internal sealed class MutedWhenLocked(Button button, Image plate, Tone tone) : Component
{
    protected override void OnLateUpdate()
    {
        if (App.IsDrawn)
            plate.Sprite = (button.Interactable ? tone : Theme.Muted).Button;
    }
}
