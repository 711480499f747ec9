namespace Whirran.UI;

/// <summary>Stands for one fighter that is off screen.</summary>
public sealed class MapPlayerIcon : Component
{
    public Image icon = null!;

    public void Show(bool show) => icon.Enabled = show;
}
