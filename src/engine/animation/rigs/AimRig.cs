namespace Stillshot.Engine.Animation;

/// <summary>
/// Turns a chain of bones, parents first and each by an equal share, until the last one's +z points at a target. It serves a body
/// and a head alike. A target straight behind is let go of, rather than snapped to over the other shoulder.
/// </summary>
public sealed class AimRig(SceneObject target, float maxAngle, params SceneObject[] bones) : Rig
{
    private const float LetGoFromAngle = 130;
    private const float LetGoByAngle = 175;

    public SceneObject Target { get; } = target;

    /// <summary>Euler angles added to the aimed pose; z leans it sideways.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>When set, the turn is the one that would point this object at the target, and the clip's own twist is kept.</summary>
    public SceneObject? Sight { get; init; }

    protected internal override void Apply()
    {
        var sight = Sight ?? bones[^1];
        var (facing, wanted) = (sight.Forward, Target.Position - sight.Position);
        var angle = Vectors.Angle(facing, wanted);
        var reach = MathF.Min(angle, maxAngle) * Scalar.SmoothStep(LetGoByAngle, LetGoFromAngle, angle);
        var share = Weight / bones.Length;
        var turn = Rotations.AngleAxis(reach * share, Vector3.Cross(facing, wanted));
        foreach (var bone in bones)
            bone.Rotation = turn * bone.Rotation;
        if (Offset == Vector3.Zero)
            return;
        foreach (var bone in bones)
            bone.LocalRotation *= Rotations.Euler(Offset * share);
    }
}
