/*
 * Assembles traps from models, colliders and bodies, and returns the logic component that works
 * each one. The load, the wrecking ball and the arrow begin as held, kinematic bodies, so they
 * stay put until their logic lets them go. Cranes, gallows and chains belong to a rig around the
 * moving part and not to the part itself, so they do not travel with it. Parts are made before the
 * component that takes them, which fixes the order of the steps.
 */
namespace Stillshot.Content.Props;

/// <summary>Machinery that one tap turns on the enemy.</summary>
public static class Traps
{
    public const float ShackleTapRadius = .42f;
    public const float PendulumHeight = 3;
    public const float ArrowHeight = .62f;

    private const float PendulumLength = 2.35f;
    private const float PendulumAngle = 44;

    private static readonly Material ButtonReady = Material.Glossy.With(Material.Diffuse, Color.Hex(PropPaint.Red));
    private static readonly Material ButtonPressed = Material.Glossy.With(Material.Diffuse, Color.Hex(0x3FE07A));

    /// <summary>A container that hangs above the origin, from a crane at <paramref name="mastX"/> or from above.</summary>
    public static SuspendedLoad SuspendedLoad(SceneObject parent, float? mastX)
    {
        const float clearance = 1.45f, chainLength = .6f, hollow = .36f;
        var rig = parent.Prop("Suspended load", Layer.Default);
        // Adds up from the floor: the free height under the load, the load itself and its sling.
        // The shackle sits here, and the chain starts .25 above it.
        var hookHeight = clearance + TrapModels.LoadSize.Y + TrapModels.SlingHeight;
        if (mastX is { } x)
            rig.Fixture("Crane", TrapModels.Crane[(hookHeight + chainLength + .25f, x)]);
        // With a crane the chain is .6 long and ends at the crane's height. Without one it is 3
        // long, to run up out of view.
        rig.Fixture("Chain", TrapModels.Chain[mastX is null ? 3 : chainLength], (0, hookHeight + .25, 0));

        var container = rig.Child("Load", new(0, clearance, 0));
        container.Show(TrapModels.Load);

        // Hollow below, so that it comes down flat on the floor with the fallen underneath.
        container.Solid(TrapModels.LoadSize with { Y = TrapModels.LoadSize.Y - hollow }, (0, (TrapModels.LoadSize.Y + hollow) / 2, 0));
        var load = container.Add(new SuspendedLoad(container.HeldBody(60, angularDrag: 30), ImpactEffects.Crash, rig));

        var shackle = rig.Prop("Shackle", Layer.Bomb, (0, hookHeight, 0));
        // The scale is on a child, so it does not reach the collider; the tap radius is multiplied
        // by the same 1.25 by hand, giving .525.
        shackle.Child("Model").Show(TrapModels.Shackle).Owner.LocalScale = new(1.25f);
        shackle.Add(new SuspendedLoadChainCollider(shackle.Add(new SphereCollider(1.25f * ShackleTapRadius)), load, ImpactEffects.Clang));
        return load;
    }

    /// <summary>
    /// A wrecking ball that swings along x through the origin, held out on the side that the sign of <paramref name="side"/> gives.
    /// </summary>
    public static Pendulum Pendulum(SceneObject parent, int side)
    {
        var rig = parent.Prop("Pendulum", Layer.Default);
        rig.Fixture("Gallows", TrapModels.Gallows[PendulumHeight]);

        // The arm's origin is the pivot, with the ball 2.35 below it. For side 1 the tilt of 44
        // degrees holds the ball at about x 1.63 and y 1.31; hanging straight down, its centre
        // would be .65 above the origin.
        var arm = rig.Prop("Arm", Layer.Bomb, (0, PendulumHeight, 0));
        arm.LocalEulerAngles = new(0, 0, side * PendulumAngle);
        arm.Show(TrapModels.WreckingBall[PendulumLength]);
        var ball = arm.Child("Ball", Vector3.Down * PendulumLength);
        var body = arm.HeldBody(150, angularDrag: 1.3f);
        arm.Add(new PendulumWeight(arm.Add(new ConstantTorque(body)), ball, body.Mass));
        // The killing sphere is on the arm, beside the body, so its centre is set to the ball's
        // place. It is .14 larger than the ball.
        var pendulum = arm.Add(new Pendulum(body, arm.Add(new HingeJoint(body) { Axis = Vector3.Forward }))
        {
            ExplosionParticles = ImpactEffects.Crash,
            KillingCollider = arm.Add(new SphereCollider(TrapModels.BallRadius + .14f) { Center = ball.LocalPosition }),
            ActivatingHitRange = ball,
            PendulumEnd = ball,
        });

        // Taken while the arm is still tilted, in the rig's space. The boom's reach and the
        // tether's length both come from it, so it must follow the setting of the arm's angle.
        var held = rig.InverseTransformPoint(ball.Position);
        rig.Fixture("Boom", TrapModels.Boom[held.X], (0, PendulumHeight, 0));
        var tether = rig.Fixture("Tether", TrapModels.Chain[PendulumHeight - held.Y - TrapModels.BallRadius],
            held + Vector3.Up * TrapModels.BallRadius);
        // The tether does not swing with the arm, so it is hidden once the pendulum is set off,
        // with a clang where it held the ball.
        rig.When(() => pendulum.IsDead, () =>
        {
            ImpactEffects.Clang.Instantiate(tether.Position, Quaternion.Identity);
            tether.SetActive(false);
        });
        return pendulum;
    }

    /// <summary>
    /// The arrows must be built first, since the button is given them here. The collider is on the
    /// stand, so the knob can move without it.
    /// </summary>
    public static ButtonKiller Button(SceneObject parent, ArrowKiller[] arrows)
    {
        var root = parent.Prop("Button", Layer.Bomb);
        root.Show(TrapModels.ButtonStand);
        var knob = root.Child("Knob", new(0, .88f, -.08f));
        return root.Add(new ButtonKiller(root.Solid((.84, .84, .4), (0, .88, 0)), knob.Show(TrapModels.Button, ButtonReady), ButtonPressed,
            arrows, knob));
    }

    /// <summary>A launcher that shoots level, in a direction.</summary>
    public static ArrowKiller Arrow(SceneObject parent, Xyz direction)
    {
        var launcher = parent.Prop("Arrow launcher", Layer.IgnoreRaycast, (0, ArrowHeight, 0));
        // Only the level part of the direction counts, so it must not be zero or straight up or
        // down.
        launcher.LocalRotation = Rotations.Look(direction.Vector.GetXZ());
        launcher.Show(TrapModels.Launcher[ArrowHeight]);

        var arrow = launcher.Child("Arrow");
        arrow.Show(TrapModels.Arrow);
        arrow.Child("Streak", new(0, 0, -.7f)).Add(new Trail
        {
            Width = .09f,
            Life = .05f,
            ColorOverLife = new((0, Particles.Cream), (1, Particles.Amber.WithAlpha(0))),
        });
        // Centred on the arrow's origin, which makes that the striking end; the streak trails from
        // .7 behind it.
        var tip = arrow.Add(new BoxCollider(new(.5f, .3f, .1f)) { IsTrigger = true });
        return arrow.Add(new ArrowKiller(arrow.HeldBody(1), tip, ImpactEffects.Clang));
    }

    /// <summary>A hopper of turning rollers that churns whatever falls in.</summary>
    public static Shredder Shredder(SceneObject parent)
    {
        var root = parent.Prop("Shredder", Layer.Default);
        root.Show(TrapModels.Hopper);
        // One pass makes a long wall and an end wall, so two passes close the box. Half of .45 as
        // the centre stands them on the floor.
        foreach (var side in (int[])[-1, 1])
        {
            root.Solid((2.2, .45, .1), (0, .225, side * .76));
            root.Solid((.1, .45, 1.6), (side * 1.06, .225, 0));
        }
        // Rollers are .48 apart with a radius of .17, which leaves gaps of .14. The two left of
        // the middle turn one way and the two right of it the other.
        return root.Add(new Shredder([.. new[] { -.72f, -.24f, .24f, .72f }.Select(x =>
        {
            var roller = root.Child("Roller", new(x, .2f, 0));
            roller.Show(TrapModels.Roller);
            roller.Add(new CapsuleCollider(.17f, 1.4f, CapsuleAxis.Z));
            return roller.Add(new ShredderWheel(isClockwise: x < 0));
        })]));
    }

    /// <summary>An unseen box about the origin.</summary>
    public static PlayerKillTrigger KillVolume(SceneObject parent, Xyz size)
    {
        var root = parent.Prop("Kill volume", Layer.IgnoreRaycast);
        return root.Add(new PlayerKillTrigger(root.Add(new BoxCollider(size) { IsTrigger = true })));
    }

    /// <summary>A pendulum's mass is kept at its pivot, where gravity has no hold on it; this gives the ball its weight back.</summary>
    private sealed class PendulumWeight(ConstantTorque torque, SceneObject ball, float mass) : Component
    {
        /// <summary>
        /// Torque is the lever from pivot to ball crossed with the ball's weight. Down is turned
        /// into the arm's space every frame because the arm turns while the lever, in that space,
        /// does not. At 44 degrees it is about 245 times gravity, and it falls to zero when the
        /// ball hangs straight down.
        /// </summary>
        protected override void OnFrame() =>
            torque.LocalTorque =
                Vector3.Cross(ball.LocalPosition, Owner.InverseTransformDirection(Vector3.Down) * (mass * PhysicsWorld.Gravity));
    }
}
