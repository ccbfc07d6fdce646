/*
 * Keys the enemy actions that leave the floor, roll or slide. Most list their poses in the air and
 * let Flying put a crouch, a spring and a landing around them; the others key the whole action
 * themselves. Both ways end in Travelling, which adds the arc of the jump and shifts the figure
 * against the game's own move, so take-off and landing times here decide when it seems to cover
 * ground. Sideways actions are keyed once, to the right, and mirrored by the sign of the move.
 */
using static Stillshot.Content.Animations.Limbs;

namespace Stillshot.Content.Animations;

// The actions off the ground, or along it.
internal sealed partial class EnemyScripts
{
    /// <summary>
    /// The keys in the air must lie between takeOff + 0.02 and landing - 0.02, here 0.32 and 1.23,
    /// because Flying puts its own keys at those two times.
    /// </summary>
    private EnemyScript JumpUp() => Flying(0.85f, takeOff: 0.3f, landing: 1.25f,
        (0.5, poses.Airborne.Bent(pitch: -12).Legs(Leg(20, 45, 10, toes: 50), Leg(0, 25, 10, toes: 50))
            .Arms(poses.Free(Arm(120, 40, 50)), Arm(130, 40, 40))),
        (0.72, poses.Airborne.Bent(pitch: 14).Legs(Leg(100, 125, 48))),
        (1.02, poses.Airborne.Legs(Leg(80, 110, 42))));

    private EnemyScript SideJump() => Flying(0.38f, takeOff: 0.1f, landing: 0.6f,
        (0.26, Sided(poses.Airborne.Turned(roll: -34).Bent(4, 0, -10).Legs(Leg(0, 12, 16, toes: 50), Leg(85, 115, 50)))),
        (0.44, Sided(poses.Airborne.Turned(roll: 14).Bent(6, 0, -8).Legs(Leg(75, 125, 24), Leg(22, 14, 36)))));

    /// <summary>
    /// The roll keeps growing one way, from -62 to -335, so that the blend between keys carries the
    /// body right over. Flying then lands it at -360 instead of 0.
    /// </summary>
    private EnemyScript SideFlip() => Flying(0.62f, takeOff: 0.07f, landing: 1.1f,
        (0.24, Sided(poses.Airborne.Turned(roll: -62).Bent(roll: -22).Legs(Leg(0, 10, 48, toes: 50), Leg(20, 45, 14)))),
        (0.48, Sided(poses.Airborne.Turned(roll: -165).Bent().Legs(Leg(0, 12, 52, toes: 50)))),
        (0.74, Sided(poses.Airborne.Turned(roll: -262).Bent(roll: 14).Legs(Leg(10, 25, 46, toes: 50), Leg(35, 70, 40)))),
        (0.96, Sided(poses.Airborne.Turned(roll: -335).Bent(8, 0, 12).Legs(Leg(35, 60, 24)))));

    /// <summary>
    /// The left arm is set after Aiming, which would overwrite it. Free keeps the shield up in the
    /// shield stance.
    /// </summary>
    private EnemyScript Vault() => Flying(0.62f, takeOff: 0.24f, landing: 1.1f,
        (0.42, poses.Aiming(poses.Airborne.Turned(pitch: 22, roll: 26).Legs(Leg(75, 105, 0), Leg(50, 70, 24)))),
        (0.66, poses.Aiming(poses.Airborne.Turned(-6, 0, 58).Bent(20, 0, -28).Legs(Leg(58, 95, 0), Leg(38, 12, 20, toes: 50)))
            with
        { LeftArm = poses.Free(Hold(-55, -70, 10)) }),
        (0.9, poses.Aiming(poses.Airborne.Turned(-14, 0, 24).Bent(22, 0, -14).Legs(Leg(52, 70, 8), Leg(42, 30, 22)))));

    private EnemyScript Hurdle() => Flying(0.66f, takeOff: 0.24f, landing: 1.1f,
        (0.44, poses.Aiming(poses.Airborne.Turned(pitch: 16).Legs(Leg(80, 115, 22), Leg(-25, 30, 12, toes: 50)))),
        (0.7, poses.Aiming(poses.Airborne.Bent(pitch: 14).Legs(Leg(70, 125, 44), Leg(55, 125, 44)))),
        (0.92, poses.Airborne.Legs(Leg(45, 75, 28))));

    /// <summary>Comes down on one knee and a fist, and stands up.</summary>
    private EnemyScript Pounce()
    {
        // The arms come last because Kneeling already brings those of the stance.
        var down = poses.Kneeling.At(0, 24, -4).Turned(pitch: 28).Bent(pitch: 24).Arms(poses.Free(Arm(56, 14, 0)), Arm(-35, 30, 62));
        // Touches down at 0.78 s although the guide has the move stop at 1.5 s. The figure
        // therefore runs ahead of the game's position, and Travelling takes the lead back to zero
        // as the move catches up.
        return Travelling(0.5f, takeOff: 0.22f, landing: 0.78f, Keyed(
            (0, _ready),
            (0.14, poses.Coiled),
            (0.24, poses.Stretched),
            (0.48, poses.Airborne.Bent(pitch: -14).Legs(Leg(70, 118, 24), Leg(-5, 95, 18))
                .Arms(poses.Free(Arm(130, 70, 48)), Arm(-30, 50, 50))),
            (0.78, down.Shifted(0, 12, 0)),
            (0.87, down),
            (1.02, down.Shifted(0, 1, 0)),
            (1.28, poses.Aiming(_ready.At(0, 45, 2).Legs(Leg(30, 55, 14), Leg(20, 70, 14)))),
            (1.44, _ready.Shifted(0, -3, 0)),
            (1.7, _ready)));
    }

    private EnemyScript JumpShooting() => Flying(0.7f, takeOff: 0.25f, landing: 1.3f,
        (0.48, poses.Airborne.Turned(pitch: 14).Legs(Leg(80, 90, 12), Leg(-25, 25, 12, toes: 50))),
        (0.76, poses.Braced(poses.Airborne.Turned(-6, 0, 16).Bent(14, 0, -10).Legs(Leg(70, 128, 30), Leg(40, 8, 48, toes: 50)))),
        (1.06, poses.Braced(poses.Airborne.Turned(-2, 0, 10).Bent(12, 0, -6).Legs(Leg(58, 105, 28), Leg(34, 28, 38, toes: 45)))));

    /// <summary>
    /// Thrown gets no height, so the rise and fall come from the keys' own At values, up to 54 and
    /// down to 18. Pitch climbs past 360 to keep the roll going forwards, and the last 364 is
    /// Kneeling's own 4 plus a full turn.
    /// </summary>
    private EnemyScript DiveRoll() => Travelling(0, takeOff: 0.06f, landing: 0.72f, Keyed(
        (0, poses.Ducked),
        (0.18, poses.Airborne.At(0, 50, 0).Turned(pitch: 82).Bent(pitch: 10).Legs(Leg(20, 50), Leg(0, 25)).Arms(Arm(130, 35, 32))),
        (0.3, poses.Tucked.At(0, 54, -4).Turned(pitch: 135).Legs(Leg(50, 85, 12))),
        (0.39, poses.Tucked.At(0, 42, 0).Turned(pitch: 195)),
        (0.49, poses.Tucked.At(0, 18, 4).Turned(pitch: 268)),
        (0.6, poses.Tucked.At(0, 21, 0).Turned(pitch: 335).Bent(pitch: 40).Legs(Leg(90, 112, 12), Leg(70, 145, 12))),
        (0.74, poses.Kneeling.Shifted(0, 0, 2).Turned(372, 8)),
        (1.2, poses.Kneeling.Turned(364, 8))));

    private EnemyScript Slide()
    {
        var sliding = poses.Aiming(_ready.At(0, 12, 0).Turned(-48, 26, 0, -22).Bent(30, -4)
            .Legs(Leg(38, 112, 28, 52), Leg(46, 10, 12, toes: 5)))
            with
        { LeftArm = poses.Free(Hand(-38, 9, -12, gunYaw: -50)) };
        // OutSine covers ground fast at first and then slows: halfway through the 1.3 s the figure
        // has gone about 71% of the way.
        return Travelling(0, takeOff: 0, landing: 1.3f, Keyed(
            (0, _ready),
            (0.14, poses.Airborne.At(0, 46, 0).Turned(pitch: -8).Legs(Leg(45, 85), Leg(40, 45))),
            (0.34, sliding.Turned(-58, 20, 0, -22)),
            (0.7, sliding),
            (1.06, poses.Aiming(sliding.Turned(-42, 22, 0, -18).Bent(pitch: 30))),
            (1.32, poses.Kneeling.Shifted(0, 2, 3).Bent(pitch: 24)),
            (1.7, poses.Kneeling)), Ease.OutSine);
    }

    /// <summary>Along a wall on its own right.</summary>
    private EnemyScript WallRun()
    {
        const float takeOff = 0.08f;
        var landing = guide.StopsAt;
        // The gait's speed is the whole distance over the 1.22 s between take-off and landing.
        // That is the linear pace Travelling gives the body, so the feet don't slip along the
        // wall.
        var onWall = new Gait(guide.EndsAt / (landing - takeOff), Period: 0.4f) { Contact = 0.36f, Lift = 17 }
            .Carrying(poses.Soaring(_ready.At(0, 46, 0).Turned(pitch: 10).Bent(6, 0, -26)).Banked(58));
        var hops = Keyed([.. Launch(takeOff), (0.3, poses.Airborne.Banked(40)), (1.05, poses.Airborne.Banked(30)), .. Land(landing)]);
        // The hop plays until 0.14 s, the run has taken over by 0.32, and from 0.95 to 1.12 the
        // hop returns for the landing. The keys at 0.3 and 1.05 thus show only within the blends.
        var motion = hops.Motion.Into(onWall, 0.14f, 0.32f).Into(hops.Motion, 0.95f, 1.12f);
        // The duration and rest pose stay those of the hops, 1.8 s and the ready pose.
        return Travelling(0.5f, takeOff, landing, hops with { Motion = motion });
    }

    /// <summary>Keyed to the enemy's right, and mirrored for the other way with the gun staying in the right hand.</summary>
    private Pose Sided(Pose body) => poses.Soaring(Side > 0 ? body : body.Mirrored);

    /// <summary>The crouch, the spring and the landing around some keys in the air.</summary>
    private EnemyScript Flying(float height, float takeOff, float landing, params (double Time, Pose Pose)[] inTheAir)
    {
        // Whole turns made in the air, from the last key's roll: -335 gives -360, while the 24 of
        // the vault gives 0. Without them a flip would unwind on landing. There must be at least
        // one key in the air, or the index throws.
        var rolls = MathF.Round(inTheAir[^1].Pose.Turn.Z / 360) * 360;
        var landed = Land(landing).Select(key => (key.Time, key.Pose with { Turn = key.Pose.Turn + new Vector3(0, 0, rolls) }));
        return Travelling(height, takeOff, landing, Keyed([.. Launch(takeOff), .. inTheAir, .. landed]));
    }

    /// <summary>
    /// A shorter run-up gets a shallower crouch: a take-off at 0.1 s goes halfway to Coiled at 0.06
    /// s, and one at 0.2 s goes all the way at 0.12 s.
    /// </summary>
    private (double Time, Pose Pose)[] Launch(float takeOff) =>
        [(0, _ready), (takeOff * 0.6f, Pose.Blend(_ready, poses.Coiled, takeOff / 0.2f)), (takeOff + 0.02f, poses.Stretched)];

    /// <summary>
    /// The last key sets the length of the clip, so a flying action ends 0.5 s after its landing.
    /// </summary>
    private (double Time, Pose Pose)[] Land(float landing) =>
        [(landing - 0.02f, poses.Stretched), (landing + 0.13f, poses.Landed), (landing + 0.5f, _ready)];

    /// <summary>
    /// The game's move starts and ends whether or not the feet are down. This shifts the figure against it, so that it stands still
    /// until the take-off and from the landing, and flies the whole way in between.
    /// </summary>
    private EnemyScript Travelling(float height, float takeOff, float landing, EnemyScript script, Ease pace = Ease.Linear) => script with
    {
        Motion = script.Motion.Thrown(height, takeOff, landing).With((pose, time) =>
        {
            // The share of the way covered so far: with take-off at 0.22 and landing at 0.78, half
            // of it at 0.5 s.
            var flown = guide.EndsAt * pace.Evaluate(Scalar.InverseLerp(takeOff, landing, time));
            // The game already moves the enemy by PositionAt, so only the difference is added; it
            // is zero once the move has stopped. Y is left out because height comes from Thrown
            // and the game's move.
            return pose.Carried((flown - guide.PositionAt(time)) with { Y = 0 });
        }),
    };
}
