/*
 * Records contacts, stays and triggers so that tests can read them after the ticks.
 */
namespace Teetotum.Engine.Tests.Physics;

/// <summary>Keeps what its object's body hears.</summary>
internal sealed class Ear : Component, IContactListener, IContactStayListener, ITriggerListener
{
    public List<Contact> Contacts { get; } = [];

    public List<Body> Triggers { get; } = [];

    public int Stays { get; private set; }

    public Action<Contact>? Reaction { get; set; }

    public void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        // Runs after the contact is stored, so a reaction that throws or destroys something does
        // not lose it.
        Reaction?.Invoke(contact);
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnTrigger(Body other) => Triggers.Add(other);
}
