/*
 * Hands the base class half the scaled size as extents with no rounding radius, and takes negative
 * sizes as positive.
 */
namespace Stillshot.Engine.Physics;

/// <summary>A box with the given full size.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set { field = value; Reshaped(); } } = size;

    public override void Resize(float factor) => Size *= factor;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
