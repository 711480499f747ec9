namespace Whirran.Content.Screens.Hud;

/// <summary>
/// Fades its object out while a condition holds, and back in afterwards; while another holds, it is gone at once, as
/// a name is that would be half seen through another one.
/// </summary>
internal sealed class FadedWhile(Func<bool> condition, Func<bool>? hiddenAtOnce = null) : Component
{
    private const float FadeSeconds = 0.25f;

    private UiGroup group = null!;

    // A group of its own, because the match may be setting one that the object has already.
    protected override void OnWake() => group = Object.Add(new UiGroup());

    protected override void OnLateUpdate()
    {
        if (!App.IsDrawn)
            return;
        if (hiddenAtOnce?.Invoke() == true)
            group.Alpha = 0;
        else
            group.Alpha += (condition() ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }
}
