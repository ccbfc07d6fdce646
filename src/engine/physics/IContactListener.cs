namespace Stillshot.Engine.Physics;

/// <summary>The other collider of a new contact, and the point where the two touch.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

/// <summary>
/// A component, on a collider's object or on its body's, that hears when the collider meets another and at least one of them is free.
/// It hears before the two push each other, so whatever it breaks or turns loose does not stop the body that struck it.
/// </summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}
