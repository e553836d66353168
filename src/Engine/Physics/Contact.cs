namespace Teetotum.Engine.Physics;

/// <summary>A touch as one side sees it.</summary>
/// <param name="Point">Where the two last overlapped, in the world.</param>
public readonly record struct Contact(Body Other, Vector3 Point);

/// <summary>A component that hears, once for each touch, when the body on its object meets a solid one.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>A component that hears of a touch on each step after its first, for as long as it lasts.</summary>
public interface IContactStayListener
{
    void OnContactStay(Contact contact);
}

/// <summary>A component that hears when the body on its object enters a trigger, or is a trigger and is entered.</summary>
public interface ITriggerListener
{
    void OnTrigger(Body other);
}
