/*
 * Places two marks for a swipe, holding the end mark within MaxSwipeDistance of the start.
 */
namespace Whirran.UI;

/// <summary>Marks where a swipe began and how far it has come.</summary>
public sealed class UITouchIndicator : Component
{
    public UiGroup mCanvasGroup = null!;
    public UiRect imgStartTouch = null!;
    public UiRect imgEndTouch = null!;
    public float MaxSwipeDistance = 256;

    public Vector2 ExpectPos { get; private set; }

    public void ToggleShowTouch(bool isOn) => mCanvasGroup.Alpha = isOn ? 1 : 0;

    public void SetPos(Vector2 startPos, Vector2 endPos)
    {
        var swipe = endPos - startPos;
        imgStartTouch.AnchoredPosition = startPos;
        // A swipe of (300, 400) is 500 long, so the mark stops at (153.6, 204.8) from the start,
        // 256 away in the same direction.
        imgEndTouch.AnchoredPosition = startPos + swipe.Normalized * Math.Min(swipe.Length(), MaxSwipeDistance);
        // Keeps the real end point, not the shortened one.
        ExpectPos = endPos;
    }
}
