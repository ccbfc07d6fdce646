namespace Stillshot.Engine.Physics;

/// <summary>
/// A body's centre of mass along its own axes but in world units, and its inertia about them: that of a box around its colliders.
/// </summary>
internal readonly record struct MassProperties(Vector3 Center, Vector3 Inertia)
{
    /// <summary>Thin limbs and shards count as this thick, or the solver would have them shiver.</summary>
    private const float MinThickness = 0.18f;

    public static MassProperties Of(RigidBody body)
    {
        var bounds = Bounds.Empty;
        foreach (var collider in body.Owner.GetAllInChildren<Collider>())
        {
            if (collider is { Enabled: true, IsTrigger: false } && collider.Body == body)
                bounds = bounds.Including(collider.Volume.RelativeTo(body.Position, body.Rotation).Bounds);
        }
        if (bounds == Bounds.Empty)
            bounds = default;

        var center = body.CenterOfMass * body.Owner.Scale ?? bounds.Center;
        var (size, offset) = (Vector3.Max(bounds.Size, new(MinThickness)), bounds.Center - center);
        var spread = size * size / 12 + offset * offset;
        return new(center, body.Mass * new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    public Vector3 WorldCenter(SceneObject owner) => owner.Position + owner.Rotation * Center;
}
