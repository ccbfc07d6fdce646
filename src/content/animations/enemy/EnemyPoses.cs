using static Stillshot.Content.Animations.Limbs;
using static Stillshot.Content.Animations.Motion;

namespace Stillshot.Content.Animations;

/// <summary>The poses that enemy actions are keyed from, with the arms of one stance. Enemies are seen from the front, and small.</summary>
internal sealed class EnemyPoses(EnemyStance stance)
{
    public const float BreathPeriod = 2;

    public static readonly Limb LeftFoot = Foot(-17, -5, -26), RightFoot = Foot(15, 7, 12);

    private static readonly Limb ShieldArm = Hold(16, -34, 52, swivel: -30);

    public Pose Ready =>
        Aiming(Pose.Standing.At(0, 44.5f, 0).Turned(pitch: 6, yaw: -10).Bent(10, 0, 5).Looking(6, 0, -7).Legs(LeftFoot, RightFoot));

    /// <summary>Wound up to jump.</summary>
    public Pose Coiled => Ready.At(0, 31, -5).Turned(pitch: 24).Bent(pitch: 18).Arms(Free(Arm(-38, 45, 30)), Arm(-10, 85, 30));

    /// <summary>Just down from a jump.</summary>
    public Pose Landed => Aiming(Ready.At(0, 30, -4).Turned(pitch: 20).Bent(pitch: 16));

    /// <summary>Squatting, 0.75 tall, with the gun pulled in.</summary>
    public Pose Ducked => Guarded(Ready.At(0, 19, -9).Turned(pitch: 22).Bent(pitch: 40).Looking(pitch: 22)
        .Legs(Foot(-17, -5, -26, heel: 20), Foot(15, 7, 12)));

    public Pose Kneeling => Braced(Ready.At(0, 25, -4).Turned(pitch: 4, yaw: 8).Bent(pitch: 10)
        .Legs(Foot(-15, 13, -14), Foot(11, -22, 2, heel: 72, knee: 14)));

    public Pose Airborne => Soaring(Pose.Standing.At(0, 50, 0).Turned(pitch: 6).Legs(Leg(78, 115, 24), Leg(12, 70, 24)));

    /// <summary>On tiptoe, leaving the floor or meeting it.</summary>
    public Pose Stretched => Ready.At(0, 50, 0).Legs(Foot(-17, -5, -26, heel: 38), Foot(15, 7, 12, heel: 38));

    public Pose Tucked => Pose.Standing.Bent(pitch: 58).Head(pitch: 35).Legs(Leg(105, 132, 14)).Arms(Arm(35, 70, 40, 20));

    /// <summary>Swaying a little, the gun steady.</summary>
    public static Motion Breathing(Pose pose) => Cycle(BreathPeriod,
        (0, pose),
        (0.5, pose.Shifted(0.8f, -1.4f, 0) with { Bend = pose.Bend + new Vector3(3, 0, 2) }),
        (1, pose.Shifted(0.4f, 0.3f, 0) with { Nod = pose.Nod + new Vector3(0, 0, -5) }),
        (1.5, pose.Shifted(-0.8f, -1.2f, 0) with { Bend = pose.Bend + new Vector3(3, 0, -2) }));

    /// <summary>The weapon on the player, and the free arm out where it shows.</summary>
    public Pose Aiming(Pose body) => stance switch
    {
        EnemyStance.Shield => body.Arms(ShieldArm, Hold(24, -2, 38, gunYaw: -2)),
        EnemyStance.Rocket => Twisted(body, 28).Arms(Hold(48, -12, 14, gunYaw: 25), Hold(24, -8, 100, swivel: -20)),
        EnemyStance.BombVest => body.Arms(Arm(-5, 75, 48, 25), Arm(150, 38, 36)) with { Bend = body.Bend with { X = body.Bend.X - 16 } },
        _ => Twisted(body, -14).Arms(Arm(-8, 78, 46, -14), Hold(6, 0, 18, gunYaw: -1)),
    };

    /// <summary>Aiming, with the free arm flung up for balance.</summary>
    public Pose Soaring(Pose body) => stance == EnemyStance.Gun ? Aiming(body) with { LeftArm = Arm(70, 55, 72) } : Aiming(body);

    /// <summary>Both hands on the gun.</summary>
    public Pose Braced(Pose body) =>
        stance == EnemyStance.Gun ? body.Arms(Hold(33, -10, 24, gunYaw: 10), Hold(-24, -3, 34)) : Aiming(body);

    /// <summary>The gun pulled in, pointing up.</summary>
    public Pose Guarded(Pose body) =>
        body.Arms(stance == EnemyStance.Shield ? Arm(40, 48, 12, -22) : Arm(28, 105, 22, -20), Arm(26, 118, 30, 24, wrist: -10));

    /// <summary>A left arm that does as it likes, unless it has a shield to hold up.</summary>
    public Limb Free(Limb leftArm) => stance == EnemyStance.Shield ? ShieldArm : leftArm;

    private static Pose Twisted(Pose body, float yaw) => body with { Bend = body.Bend + new Vector3(0, yaw, 0) };
}
