namespace Whirran.UI;

/// <summary>The gauge of one bonus effect.</summary>
public sealed class UIBonusSkillTrackingItem : Component
{
    public Slider sliderTimer = null!;

    public void UpdateTimer(float percent) => sliderTimer.Value = percent;
}
