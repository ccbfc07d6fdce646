namespace Stillshot.Content.Figures;

/// <summary>The bones that a skin has beyond the skeleton's, numbered on from them.</summary>
internal enum ClothBone { LeftTail = Skeleton.BoneCount, RightTail, Cape }

/// <summary>Swings a figure's coat tails and cape: they fly and flutter with its speed, and keep clear of a leg that kicks back.</summary>
internal sealed class Drapery(Skeleton skeleton) : Component
{
    private const float FullWindSpeed = 3.5f;
    private const float WindSmoothing = .12f;
    private const float TailLift = 38, CapeLift = 30, Flutter = 7;
    private const float FluttersPerSecond = 4.5f;

    /// <summary>The share of a leg's sideways swing that its tail follows.</summary>
    private const float TailSpread = .45f;

    private static readonly Vector3 TailPivot = new(0, .54f, -.04f), CapePivot = new(0, .82f, -.07f);

    private Vector3 _lastPosition;
    private float _wind, _windVelocity, _phase;

    /// <summary>In the order of <see cref="ClothBone"/>, from the figure's origin.</summary>
    public static Vector3[] RestPositions { get; } = [TailPivot, TailPivot, CapePivot];

    /// <summary>In the order of <see cref="ClothBone"/>.</summary>
    public SceneObject[] Bones { get; } =
    [
        Hang(skeleton, Bone.Hips, ClothBone.LeftTail), Hang(skeleton, Bone.Hips, ClothBone.RightTail),
        Hang(skeleton, Bone.Chest, ClothBone.Cape),
    ];

    protected override void OnStart() => _lastPosition = skeleton[Bone.Hips].Position;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0)
            return;
        var position = skeleton[Bone.Hips].Position;
        var gust = Scalar.Clamp01(Vector3.Distance(position, _lastPosition) / Clock.Delta / FullWindSpeed);
        _lastPosition = position;
        _wind = Scalar.SmoothDamp(_wind, gust, ref _windVelocity, WindSmoothing, Clock.Delta);
        _phase = Scalar.Repeat(_phase + Clock.Delta * FluttersPerSecond * MathF.Tau, MathF.Tau);

        var tails = MathF.Max(SwingTail(Bones[0], Bone.LeftThigh, _phase), SwingTail(Bones[1], Bone.RightThigh, _phase + 2));
        var cape = MathF.Max(_wind * CapeLift, tails / 2) + _wind * Flutter / 2 * MathF.Sin(_phase);
        Bones[2].LocalRotation = Rotations.Euler(cape, _wind * Flutter * MathF.Cos(_phase), 0);
    }

    private static SceneObject Hang(Skeleton skeleton, Bone parent, ClothBone bone) =>
        skeleton[parent].Child(bone.ToString(), RestPositions[bone - ClothBone.LeftTail] - Skeleton.RestPosition(parent));

    /// <summary>Returns how many degrees the tail stands out behind.</summary>
    private float SwingTail(SceneObject tail, Bone thigh, float phase)
    {
        var leg = skeleton[thigh].LocalRotation * Vector3.Down;
        var (kick, spread) = (float.Asin(Math.Clamp(-leg.Z, -1, 1)), float.Asin(Math.Clamp(leg.X, -1, 1)));
        var lift = MathF.Max(kick * Scalar.RadToDeg, _wind * (TailLift + Flutter * MathF.Sin(phase)));
        tail.LocalRotation = Rotations.Euler(lift, 0, spread * Scalar.RadToDeg * TailSpread);
        return lift;
    }
}
