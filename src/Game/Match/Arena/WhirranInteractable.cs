namespace Whirran.Match;

/// <summary>Something in the arena that answers when a whirran strikes it.</summary>
public interface WhirranInteractable
{
    void WhirranInteract(Vector3 hitPoint);
}
