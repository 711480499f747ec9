namespace Whirran.UI;

/// <summary>A badge that shows a count, and nothing until the count is above its minimum.</summary>
public sealed class NotificationIcon : Component
{
    public Image imgBg = null!;
    public Label txtNumberNotify = null!;
    public int minimum;

    public void Init(int number)
    {
        imgBg.Color = number > minimum ? Color.White : Color.Clear;
        txtNumberNotify.Text = number > minimum ? $"{number}" : "";
    }
}
