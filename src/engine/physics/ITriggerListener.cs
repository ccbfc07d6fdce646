namespace Stillshot.Engine.Physics;

/// <summary>
/// A component, on a collider's object or on its body's, that hears when the collider overlaps another, one of the two being a trigger
/// and one having a body. A collider that is switched off or destroyed counts as leaving.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other) { }
}
