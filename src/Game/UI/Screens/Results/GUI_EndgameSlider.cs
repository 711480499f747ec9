/*
 * Shows a count as text at once and as a bar that jumps or glides to its share.
 */
namespace Whirran.UI;

/// <summary>A ladder step's bar, with its count of fragments.</summary>
public sealed class GUI_EndgameSlider : Component
{
    public Slider mSlider = null!;
    public Label mTxtValue = null!;

    private const float FillSeconds = 0.5f;

    private Tween? mSequence;

    public void SetValue(int currentValue, int maxValue, bool isAnim)
    {
        // 3 of 12 gives 0.25; a maximum of zero gives an empty bar.
        float share = maxValue > 0 ? (float)currentValue / maxValue : 0;
        // An earlier fill is finished first, so it cannot overwrite the new value.
        mSequence?.Complete();
        mTxtValue.Text = $"{currentValue}/{maxValue}";
        if (isAnim)
            mSequence = Tween.Value(mSlider.Value, share, FillSeconds, value => mSlider.Value = value).For(this);
        else
            mSlider.Value = share;
    }
}
