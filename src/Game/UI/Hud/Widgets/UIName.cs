namespace Whirran.UI;

/// <summary>The layer that holds every name tag.</summary>
public sealed class UIName : Component
{
    public Camera UICamera = null!;
    public UiGroup Canvas = null!;
}
