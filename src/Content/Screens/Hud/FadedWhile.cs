namespace Whirran.Content.Screens.Hud;

/// <summary>Fades its object out while a condition holds, and back in afterwards.</summary>
internal sealed class FadedWhile(Func<bool> condition) : Component
{
    private const float FadeSeconds = 0.25f;

    private UiGroup group = null!;

    // A group of its own, because the match may be setting one that the object has already.
    protected override void OnWake() => group = Object.Add(new UiGroup());

    protected override void OnLateUpdate()
    {
        if (App.IsDrawn)
            group.Alpha += (condition() ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }
}
