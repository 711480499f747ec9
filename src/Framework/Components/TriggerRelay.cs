/*
 * Filters its object's trigger events: each callback hands its own event to Raise, which casts the
 * collider to T and calls the listeners only if the subclass accepts it.
 */
namespace Zorvik;

/// <summary>Passes on its object's trigger events with one kind of collider.</summary>
public abstract class TriggerRelay<T> : Component, ITriggerEnter, ITriggerStay, ITriggerExit where T : Collider
{
    public event Action<T>? Entered;

    public event Action<T>? Stayed;

    public event Action<T>? Exited;

    public void OnTriggerEnter(Collider other) => Raise(Entered, other);

    public void OnTriggerStay(Collider other) => Raise(Stayed, other);

    public void OnTriggerExit(Collider other) => Raise(Exited, other);

    /// <summary>
    /// Must be false for whatever is not a T, or the cast in Raise throws.
    /// </summary>
    protected abstract bool Accepts(Collider other);

    private void Raise(Action<T>? listeners, Collider other)
    {
        if (Accepts(other))
            listeners?.Invoke((T)other);
    }
}
