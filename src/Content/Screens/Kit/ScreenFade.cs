namespace Whirran.Content.Screens.Kit;

/// <summary>Fades a screen in and out with its handler, and takes no more clicks once it is on its way out.</summary>
public sealed class ScreenFade(GUIBase view, UiGroup group) : Component
{
    private bool IsLeaving => view.handler is { status: GUIStatus.Hiding };

    protected override void OnEnable() =>
        (group.Alpha, group.Interactable) = (view.handler is { showCurve.KeyCount: > 0 } ? 0 : 1, true);

    protected override void OnLateUpdate()
    {
        group.Interactable = !IsLeaving;
        group.Alpha += (IsLeaving ? -1 : 1) * Time.UnscaledDelta / Transitions.FadeSeconds;
    }
}
