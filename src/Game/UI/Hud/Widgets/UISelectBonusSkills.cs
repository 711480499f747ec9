namespace Whirran.UI;

/// <summary>Offers a choice of bonus skills.</summary>
public sealed class UISelectBonusSkills : Component
{
    public UiGroup Canvas = null!;
    public List<UIBonusSkills> ListUISkills = [];

    private const float FadeSeconds = 1;

    /// <summary>The template has laid out the choices already, so there is nothing to do.</summary>
    public void Init(int value) { }

    public void ToggleCanvas(bool isOn)
    {
        Tween.KillAll(Canvas);
        Canvas.Interactable = Canvas.CatchesPointer = isOn;
        Tween.Value(Canvas.Alpha, isOn ? 1 : 0, FadeSeconds, alpha => Canvas.Alpha = alpha).For(Canvas);
    }
}
