namespace Stillshot.Engine.Physics;

/// <summary>A ball. On a stretched object it takes the largest of the three scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set { field = value; Reshaped(); } } = radius;

    public override void Resize(float factor) => Radius *= factor;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
