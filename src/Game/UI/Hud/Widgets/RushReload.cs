namespace Whirran.UI;

/// <summary>Shows the dash's cooldown on its button.</summary>
public sealed class RushReload : Component
{
    public Slider sliderImgDash = null!;
    public Operable btnDash = null!;

    public void UpdateSlider(float percent)
    {
        sliderImgDash.Value = percent;
        btnDash.Interactable = percent == 1;
    }
}
