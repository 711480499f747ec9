namespace Whirran.Engine.UI;

/// <summary>A widget that the player operates, unless it or a group around it is locked.</summary>
public abstract class Operable : PointerTarget
{
    public bool Interactable { get; set; } = true;

    public bool Responds
    {
        get
        {
            for (var node = Transform; node != null; node = node.Parent)
            {
                if (node.Object.Get<UiGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }
}
