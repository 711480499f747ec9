namespace Whirran.Content.Screens.Kit;

/// <summary>Fades a screen in and out with its handler, and takes no more clicks once it is on its way out.</summary>
public sealed class ScreenFade(GUIBase view, UiGroup group) : Component
{
    private bool IsLeaving => view.handler is { status: GUIStatus.Hiding };

    protected override void OnEnable()
    {
        group.Alpha = view.handler is { showCurve.KeyCount: > 0 } ? 0 : 1;
        group.Interactable = true;
        view.handler?.onBeginHidding += Lock;
    }

    protected override void OnDisable() => view.handler?.onBeginHidding -= Lock;

    protected override void OnLateUpdate()
    {
        group.Interactable = !IsLeaving;
        group.Alpha += (IsLeaving ? -1 : 1) * Time.UnscaledDelta / Transitions.FadeSeconds;
    }

    // At once, because both halves of a double click can arrive in one slow frame.
    private void Lock() => group.Interactable = false;
}
