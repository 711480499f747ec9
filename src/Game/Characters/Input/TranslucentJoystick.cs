namespace Whirran.Characters;

/// <summary>An on-screen stick whose background can be faded.</summary>
public abstract class TranslucentJoystick : Joystick
{
    private UiGroup? bgCanvasGroup;

    protected void FadeTo(float alpha)
    {
        bgCanvasGroup ??= Background.Get<UiGroup>() ?? Background.Object.Add<UiGroup>();
        bgCanvasGroup.Alpha = alpha;
    }
}
