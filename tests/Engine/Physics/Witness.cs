/*
 * Turns callbacks into text, contacts and a count that a test can compare once the game has
 * stepped.
 */
namespace Whirran.Tests.Engine.Physics;

/// <summary>Notes the physics events of its object.</summary>
internal sealed class Witness : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactEnter
{
    public List<string> Events { get; } = [];

    public List<Contact> Contacts { get; } = [];

    public int Stays { get; private set; }

    public Action? Entered { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        // Noted before Entered runs, so the event is on record even if the callback switches the
        // object off.
        Events.Add($"enter {other.Object}");
        Entered?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Events.Add($"exit {other.Object}");

    public void OnContactEnter(in Contact contact) => Contacts.Add(contact);
}
