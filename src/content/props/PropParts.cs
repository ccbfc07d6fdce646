namespace Stillshot.Content.Props;

/// <summary>
/// The small vocabulary in which props are put together. Every prop is built dormant, on the origin of the object it is given.
/// </summary>
public static class PropParts
{
    extension(SceneObject owner)
    {
        /// <summary>A new object on a layer of its own.</summary>
        public SceneObject Prop(string name, Layer layer, Xyz at = default, double yaw = 0) =>
            owner.Adopt(new(name) { Layer = layer, LocalPosition = at, LocalEulerAngles = new(0, (float)yaw, 0) });

        /// <summary>Draws a model on this object; by default in the finish of things to tap.</summary>
        public MeshRenderer Show(Lazy<Mesh> mesh, Material? material = null) =>
            owner.Add(new MeshRenderer(() => mesh.Value, material ?? Material.Glossy));

        /// <summary>A child that only shows a part.</summary>
        public SceneObject Fixture(string name, Lazy<Mesh> mesh, Xyz at = default) => owner.Child(name, at).Show(mesh).Owner;

        public BoxCollider Solid(Xyz size, Xyz center = default) => owner.Add(new BoxCollider(size) { Center = center });

        /// <summary>A box that stands on the object's origin.</summary>
        public BoxCollider SolidOnFloor(Xyz size) => owner.Solid(size, (0, size.Y / 2, 0));

        public RigidBody HeldBody(float mass, float angularDrag = .4f) =>
            owner.Add(new RigidBody { Mass = mass, AngularDrag = angularDrag, IsKinematic = true });

        /// <summary>Does something for show, once, when a prop has been set off.</summary>
        public void When(Func<bool> hasHappened, Action action) => owner.Add(new Aftermath(hasHappened, action));

        /// <summary>The explosion and the fire of a vehicle, for its logic to switch on.</summary>
        public SceneObject Wreckage(Xyz at)
        {
            var wreckage = owner.Child("Wreckage", at);
            wreckage.SetActive(false);
            wreckage.Adopt(ExplosionEffects.Large.Build());
            wreckage.Add(JetEffects.Burning(1.3f));
            return wreckage;
        }
    }

    /// <summary>The level direction in which the player sees something.</summary>
    public static Vector3 AwayFromCamera(SceneObject seen) => (seen.Position - Camera.Main.Position).GetXZ().Normalized;

    private sealed class Aftermath(Func<bool> hasHappened, Action action) : Component
    {
        protected override void OnFrame()
        {
            if (!hasHappened())
                return;
            Enabled = false;
            action();
        }
    }
}
