/*
 * Describes a capsule to the base class as a core segment along one axis, thickened by a radius.
 */
namespace Stillshot.Engine.Physics;

/// <summary>
/// The order matters: the value serves as a vector index.
/// </summary>
public enum CapsuleAxis { X, Y, Z }

/// <summary>A capsule along one of its object's axes. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height, CapsuleAxis axis = CapsuleAxis.Y) : Collider
{
    public float Radius { get; set { field = value; Reshaped(); } } = radius;
    public float Height { get; set { field = value; Reshaped(); } } = height;

    public override void Resize(float factor) => (Radius, Height) = (Radius * factor, Height * factor);

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        var along = (int)axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // Height 2 and radius 0.5 leave a half segment of 0.5; a height below both caps leaves a
        // ball.
        return (Vector3.Zero.WithElement(along, MathF.Max(0, Height * scale[along] / 2 - radius)), radius);
    }
}
