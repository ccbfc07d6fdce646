namespace Stillshot.Content.Animations;

/// <summary>
/// The geometry of the right arm or leg, in the axes of the bone it hangs from. The way the middle joint points is carried along from
/// a comfortable swing by the shortest turn, so it never flips within a limb's real range.
/// </summary>
internal sealed class LimbChain
{
    public static readonly LimbChain Arm = new(Bone.RightUpperArm, hinge: -1, comfortableSwing: 65);
    public static readonly LimbChain Leg = new(Bone.RightThigh, hinge: 1, comfortableSwing: 25);

    private const float MaxBend = 155;

    private readonly float _upperLength;
    private readonly float _lowerLength;
    private readonly float _hinge;
    private readonly Quaternion _comfortable;
    private readonly Quaternion _restTilt;

    private LimbChain(Bone upper, float hinge, float comfortableSwing)
    {
        Root = Skeleton.RestOffset(upper);
        (_upperLength, _lowerLength) = (Skeleton.RestOffset(upper + 1).Length(), Skeleton.RestOffset(upper + 2).Length());
        (_hinge, _comfortable) = (hinge, Pitch(-comfortableSwing));
        _restTilt = Rotations.FromTo(Vector3.Down, Skeleton.RestOffset(upper + 1));
    }

    public Vector3 Root { get; }

    public Limb ByAngles(float swing, float spread, float twist, float bend)
    {
        var chord = Pitch(-swing) * Rotations.Euler(0, 0, spread) * Rotations.Euler(0, twist, 0) * Pitch(_hinge * RootAngle(bend));
        var direction = chord * Vector3.Down;
        var front = Carried(direction).Inverted * chord * Vector3.Forward;
        return new() { Direction = direction, Bend = bend, Swivel = MathF.Atan2(front.X, front.Z) * Scalar.RadToDeg };
    }

    /// <summary>The distance from the root to the end.</summary>
    public float Reach(float bend) => MathF.Sqrt(
        _upperLength * _upperLength + _lowerLength * _lowerLength + 2 * _upperLength * _lowerLength * MathF.Cos(bend * Scalar.DegToRad));

    public float BendFor(float reach)
    {
        var cosine = (reach * reach - _upperLength * _upperLength - _lowerLength * _lowerLength) / (2 * _upperLength * _lowerLength);
        return MathF.Min(MathF.Acos(Math.Clamp(cosine, -1, 1)) * Scalar.RadToDeg, MaxBend);
    }

    /// <summary>The local rotations that put the end at <paramref name="span"/> from the root, or as near as it gets.</summary>
    public (Quaternion Upper, Quaternion Lower) Solve(Vector3 span, float swivel)
    {
        var bend = BendFor(span.Length());
        var upper = Carried(span) * Rotations.Euler(0, swivel, 0) * Pitch(-_hinge * RootAngle(bend));
        return (upper * _restTilt.Inverted, _restTilt * Pitch(_hinge * bend) * _restTilt.Inverted);
    }

    private static Quaternion Pitch(float degrees) => Rotations.Euler(degrees, 0, 0);

    private Quaternion Carried(Vector3 direction) => Rotations.FromTo(_comfortable * Vector3.Down, direction) * _comfortable;

    private float RootAngle(float bend)
    {
        var (sin, cos) = MathF.SinCos(bend * Scalar.DegToRad);
        return MathF.Atan2(_lowerLength * sin, _upperLength + _lowerLength * cos) * Scalar.RadToDeg;
    }
}
