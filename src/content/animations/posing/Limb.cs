namespace Stillshot.Content.Animations;

/// <summary>
/// Where an arm or a leg is. A free limb follows the body; an aimed one keeps its bearing however the body turns, and a pinned one
/// keeps its end on a point. <see cref="Limbs"/> has the ways to make one.
/// </summary>
internal readonly record struct Limb
{
    /// <summary>
    /// From the shoulder or hip to the wrist or ankle, in the axes of the chest or hips, with +x outwards on either side.
    /// </summary>
    public Vector3 Direction { get; init; }

    /// <summary>Degrees at the elbow or knee; 0 is straight.</summary>
    public float Bend { get; init; }

    /// <summary>Degrees about the limb's length; positive turns a knee out and an elbow in.</summary>
    public float Swivel { get; init; }

    /// <summary>Degrees by which a free hand or foot tips down.</summary>
    public float Tip { get; init; }

    /// <summary>0..1: how far <see cref="Bearing"/>, in the figure's axes, takes over from <see cref="Direction"/>.</summary>
    public float Aim { get; init; }

    public Vector3 Bearing { get; init; }

    /// <summary>0..1: how firmly the wrist or ankle is held at <see cref="Point"/>, in the figure's space.</summary>
    public float Pin { get; init; }

    public Vector3 Point { get; init; }

    /// <summary>Euler angles of the gun or the sole in the figure's axes, while aimed or pinned.</summary>
    public Vector3 Heading { get; init; }

    public float Anchoring => MathF.Min(Aim + Pin, 1);

    public Limb Mirrored => this with
    {
        Bearing = Skeleton.Mirrored(Bearing),
        Point = Skeleton.Mirrored(Point),
        Heading = Pose.MirroredAngles(Heading),
    };

    /// <summary>
    /// Takes over the anchors that this limb does not use, so that a blend between the two lets go of them without moving them.
    /// </summary>
    public Limb SharingAnchorsOf(Limb other) => this with
    {
        Bearing = Bearing == default ? other.Bearing : Bearing,
        Point = Point == default ? other.Point : Point,
        Heading = Bearing == default && Point == default ? other.Heading : Heading,
    };
}
