namespace Whirran.Content.Screens.Hud;

/// <summary>Fades the name tags while the death view is close, where they would lie on their wearers' faces.</summary>
public sealed class HiddenInDeathView(UiGroup tags) : Component
{
    private const float FadeSeconds = 0.25f;

    protected override void OnLateUpdate()
    {
        var views = CameraManager.Instance;
        bool isClose = views.CameraPlayerDead.Priority > views.CameraGameplay.Priority;
        tags.Alpha += (isClose ? -1 : 1) * Time.UnscaledDelta / FadeSeconds;
    }
}
