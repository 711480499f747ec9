namespace Whirran.UI;

/// <summary>The name of a previewed item, and a line about it that an icon may lead.</summary>
public sealed class ShopTooltip : Component
{
    public Label txtName = null!;
    public Label txtDescription = null!;
    public Transform posIcon = null!;

    private const string RoomForIcon = "       ";

    private SceneObject? goIcon;

    public void Init(string name, string text, SceneObject? icon)
    {
        txtName.Text = name;
        goIcon?.SetActive(false);
        goIcon?.Destroy();
        goIcon = icon?.Copy(posIcon);
        goIcon?.UiRect.AnchoredPosition = Vector2.Zero;
        txtDescription.Text = icon == null ? text : RoomForIcon + text;
    }
}
