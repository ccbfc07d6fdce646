/*
 * Gives the physics tests their common scenery, a tolerant vector comparison, a time scale switch
 * and a listener that records touches. Objects go into the scene of the engine test base, so a
 * test only has to place them and advance time.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// One unit thick and centred at -0.5, so the top lies at y = 0.
    /// </summary>
    protected static BoxCollider Floor() => Spawn("Floor", new(0, -0.5f, 0)).Add(new BoxCollider(new(400, 1, 400)));

    protected static RigidBody Crate(Vector3 at, bool kinematic = false, float size = 0.5f, params Component[] extras)
    {
        var crate = new SceneObject("Crate") { LocalPosition = at };
        crate.Add(new BoxCollider(new(size)));
        var body = crate.Add(new RigidBody { IsKinematic = kinematic, Mass = 2 });
        // Extras join before the crate enters the scene, so they are present from its first step.
        foreach (var extra in extras)
            crate.Add(extra);
        Scene.Add(crate);
        return body;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, got {actual}.");

    /// <summary>
    /// Both change together to keep a physics step at 0.02 real seconds.
    /// </summary>
    protected static void SetTimeScale(float scale) => (Clock.TimeScale, Clock.PhysicsStep) = (scale, 0.02f * scale);

    protected sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Action<Collider>? Reaction { get; set; }

        public void OnContact(Contact contact) => Hear("contact", contact.Other);

        public void OnTriggerEntered(Collider other) => Hear("enter", other);

        public void OnTriggerLeft(Collider other) => Heard.Add($"leave {other.Owner.Name}");

        private void Hear(string what, Collider other)
        {
            // Logged before the reaction runs, so the entry stands whatever the reaction does to
            // the collider.
            Heard.Add($"{what} {other.Owner.Name}");
            Reaction?.Invoke(other);
        }
    }
}
