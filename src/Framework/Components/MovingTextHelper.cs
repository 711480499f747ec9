/*
 * Two labels with the same text, placed one text width apart, step left together and jump back to
 * the right in turn; nothing moves until SetSongNameAndInit finds the text wider than this
 * object's rectangle.
 */
namespace Zorvik;

/// <summary>A marquee: a text too wide for its box scrolls through it, with a second copy behind it.</summary>
public sealed class MovingTextHelper : Component
{
    private const float UnitsPerFrame = 1;

    public Label text1 = null!;
    public Label text2 = null!;
    public float offSetBetween2Text = 50;

    private float width;
    private bool scrolls;

    public void SetSongNameAndInit(string name)
    {
        text1.Text = text2.Text = name;
        width = text1.PreferredWidth;
        Place(text1, 0);
        Place(text2, width);
        scrolls = width > Object.UiRect.Size.X;
        text2.Object.SetActive(scrolls);
    }

    protected override void OnUpdate()
    {
        if (!scrolls)
            return;

        Scroll(text1);
        Scroll(text2);
    }

    private static void Place(Label label, float x) =>
        label.Rect.AnchoredPosition = label.Rect.AnchoredPosition with { X = x };

    private void Scroll(Label label)
    {
        // The step is per update, so speed follows the frame rate. At width 300, a label at -300
        // would reach -301, so it returns to 300.
        float x = label.Rect.AnchoredPosition.X - UnitsPerFrame;
        Place(label, x < -width ? width : x);
    }
}
