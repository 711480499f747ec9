namespace Whirran.Content.Screens.Kit;

/// <summary>Fades a screen in and out with its handler.</summary>
internal sealed class ScreenFade(GUIBase view, UiGroup group) : Component
{
    protected override void OnEnable() => group.Alpha = view.handler is { showCurve.KeyCount: > 0 } ? 0 : 1;

    protected override void OnLateUpdate() => group.Alpha +=
        (view.handler is { status: GUIStatus.Hiding } ? -1 : 1) * Time.UnscaledDelta / Transitions.FadeSeconds;
}
