/*
 * Poses player, boss and enemy rigs on a skeleton and checks their clips, state changes and
 * aiming. Most tests set an animator's flags and triggers, let a Puppet step it, then read the
 * faults, slip and state name; the boss graph and rig tests advance the animator themselves. New
 * triggers and weights reach the bones only at the next Advance, so the order of those calls
 * matters. The skeleton is fresh for each case, because xUnit builds a new instance of the class
 * every time.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Animation;

public sealed class FigureClipTests : EngineTest
{
    private const float RunSpeed = 3.5f;
    private const float LongGun = 0.42f;

    private readonly Skeleton _skeleton = new(new("Model"));

    public static TheoryData<EnemyStance> Stances => [.. Enum.GetValues<EnemyStance>()];

    [Fact]
    public void TheSprintKeepsItsFeetPlantedAtTheRunningSpeed()
    {
        var animator = new PlayerRigging(_skeleton).Animator;
        animator.SetFlag("StartedRunning", true);
        // Both puppets drive the same animator and skeleton, but each has its own clock, faults
        // and slip, so the second starts again from time zero.
        var (matched, slower) = (PuppetOf(animator), PuppetOf(animator));

        matched.Play(2, time => Vector3.Forward * RunSpeed * time);
        // The first run leaves the root 7 units forward (3.5 for 2 s). Without this reset the jump
        // back could count as slip in the second run's first frame and pass the test for the wrong
        // reason.
        _skeleton.Root.Position = default;
        slower.Play(2, time => Vector3.Forward * 3 * time);

        AssertNone(matched.Faults);
        // At speed 3 the root falls short of the clip by 0.5 a second, so a sole that was down for
        // the full two seconds would drag about 1 unit. The 0.4 limit allows for the time when no
        // sole is down.
        Assert.True(matched.Slip < 0.1f && slower.Slip > 0.4f, $"Slipped {matched.Slip} and {slower.Slip}.");
    }

    [Theory]
    [InlineData("Jump", 0.5f, 1)]
    [InlineData("Backflip", 1.5f, 1)]
    [InlineData("FlipLeft", 1, 1.2f)]
    [InlineData("FlipRight", 1, 1.2f)]
    [InlineData("JumpForwardLeft", 0.5f, 1)]
    [InlineData("JumpForwardRight", 0.5f, 1)]
    [InlineData("JumpOverObstacle", 0.5f, 1)]
    [InlineData("RunWallLeft", 1, 1.5f)]
    [InlineData("RunWallRight", 1, 1.5f)]
    [InlineData("JumpOver")]
    [InlineData("FlipForward")]
    [InlineData("ButterflyTwirl")]
    [InlineData("HelicopterJump")]
    [InlineData("Slide")]
    [InlineData("SlideLeft")]
    [InlineData("SlideForwardLeft")]
    [InlineData("SlideForwardRight")]
    public void AMoveCanAimBothGunsThroughTheSlowMotionAndEndsInTheRun(string trigger, float height = 0, float seconds = 1)
    {
        var rigging = new PlayerRigging(_skeleton);
        var (animator, puppet, enemy) = (rigging.Animator, PuppetOf(rigging.Animator), new Vector3(0, 0.5f, 5));
        ArmRigging[] arms = [rigging.Left, rigging.Right];
        // A parabola that peaks at the given height halfway through and is held at zero once the
        // move is over. With height 1.5 and 1 s it gives 1.125 at 0.25 s, 1.5 at 0.5 s and 0 from
        // 1 s on.
        Vector3 Arc(float time) => new(0, MathF.Max(0, 4 * height * time / seconds * (1 - time / seconds)), 0);
        animator.SetFlag("StartedRunning", true);
        // Advancing the animator directly leaves the puppet's clock at zero, so the arc starts
        // together with the move, and this lead-in is not checked for faults.
        animator.Advance(0.3f);
        animator.SetTrigger(trigger);

        puppet.Play(0.65f, Arc);
        for (var i = 0; i < 4; i++)
        {
            foreach (var arm in arms)
            {
                var shoulder = arm.ShoulderBase.Position;
                // Measured at 0.65, 0.75, 0.85 and 0.95 s of the move. The enemy must stay at
                // least 10 short of the arm's largest aim angle.
                Assert.InRange(Vectors.Angle(arm.ShoulderNormal.Position - shoulder, enemy - shoulder), 0, PlayerRigging.MaxAimAngle - 10);
                (arm.Aim.Target.Position, arm.Aim.Weight) = (enemy, 1);
            }
            // Play begins with a zero-length Advance, which applies the new weights before the
            // first frame is compared, so the arm's snap to its target is not noted as a jerk.
            puppet.Play(0.1f, Arc);
        }
        Assert.Equal(trigger, animator.StateName());
        Array.ForEach(arms, arm => arm.Aim.Weight = 0);
        animator.SetTrigger("ResetToRun");
        puppet.Play(1.5f, Arc);

        Assert.Equal("Run", animator.StateName());
        AssertNone(puppet.Faults);
    }

    [Theory]
    [InlineData("LookingAround0", "Idle")]
    [InlineData("LookingAround1", "Idle")]
    [InlineData("LookingAround2", "Idle")]
    [InlineData("Reload", "Idle")]
    [InlineData("Victory", "Celebrating")]
    [InlineData("Loose", "Loose")]
    [InlineData("StandKickDoor", "StandIdle", true)]
    [InlineData("JumpRoll", "Run", true)]
    public void AClipOnTheFloorPlaysCleanly(string trigger, string endsIn, bool inBossFight = false)
    {
        var animator = new PlayerRigging(_skeleton).Animator;
        animator.Graph = inBossFight ? PlayerGraphs.BossFight : PlayerGraphs.Ordinary;
        var puppet = PuppetOf(animator);
        animator.SetLayerWeight(1, 1);
        animator.SetTrigger(trigger);
        puppet.Play(5);
        Assert.Equal(endsIn, animator.StateName());
        AssertNone(puppet.Faults);
    }

    [Fact]
    public void TheBossFightGraphAnswersEveryWayPoint()
    {
        var animator = new BossRigging(_skeleton).Animator;
        animator.SetInteger("State", 1);
        var triggers = Enum.GetNames<JumpType>().Select(name => "Jump" + name)
            .Concat(Enum.GetNames<StandType>().Select(name => "Stand" + name))
            .Concat(Enum.GetNames<RunType>().Select(name => "Run" + name));
        // The triggers follow one another with no return to a base state, so each must be answered
        // from wherever the previous one led. RunSimple is the one whose state has a different
        // name.
        foreach (var trigger in triggers)
        {
            animator.SetTrigger(trigger);
            animator.Advance(0.5f);
            Assert.Equal(trigger == "RunSimple" ? "Run" : trigger, animator.StateName());
        }
    }

    [Theory]
    [MemberData(nameof(Stances))]
    public void EveryEnemyActionPlaysCleanlyAndEndsWhereItsGuideSays(EnemyStance stance)
    {
        // Faults are gathered over all actions and asserted at the end, so one failing action does
        // not hide the others.
        var faults = new List<string>();
        foreach (var type in Enum.GetValues<EnemyActionType>())
        {
            var (skeleton, guide) = (new Skeleton(new("Model")), EnemyActionGuide.Of(type));
            var animator = new EnemyRigging(skeleton, stance).Animator;
            var puppet = new Puppet(skeleton, animator) { Guns = (0, stance is EnemyStance.Gun or EnemyStance.Shield ? 0.2f : 0) };
            // The puppet takes height zero as the floor, so the whole path is lowered by the
            // height at which it ends. A path from height 5 down to 2 is played from 3 down to 0.
            var floor = Vector3.Up * guide.EndsAt.Y;
            if (guide.Action.FirstPoseFlag is { } flag)
                animator.SetFlag(flag, true);
            if (guide.Action.IsPosedByTrigger)
                animator.SetTrigger(guide.Action.Trigger);
            // Makes the animator take up the starting pose before the action is triggered. Where
            // the pose comes from the same trigger, this keeps the two settings apart; without it
            // they would fall together.
            animator.Advance(0);
            animator.SetTrigger(guide.Action.Trigger);

            puppet.Play(2.5f, time => guide.PositionAt(time) - floor);

            faults.AddRange(puppet.Faults.Select(fault => $"{type}: {fault}"));
            if (puppet.Slip > 0.12f && type != EnemyActionType.Slide)
                faults.Add($"{type}: slips {puppet.Slip:0.##}");
            // The lowered end point lies at height zero, so the 0.55 has to cover the height of
            // the hips as well as any drift sideways.
            if (!animator.StateName().StartsWith("Idle") || Vector3.Distance(skeleton[Bone.Hips].Position, guide.EndsAt - floor) > 0.55f)
                faults.Add($"{type}: ends in {animator.StateName()} at {skeleton[Bone.Hips].Position}");
        }
        AssertNone(faults);
    }

    [Theory]
    [InlineData(3, 0.5f, 5)]
    [InlineData(-2, 3, 4)]
    [InlineData(4, 0, -1)]
    public void RigsPutBarrelsAndEyesOnTheTargetAndLetGoAgain(float x, float y, float z)
    {
        var (rigging, target) = (new PlayerRigging(_skeleton), new Vector3(x, y, z));
        Rig[] rigs = [rigging.Left.Aim, rigging.Right.Aim, rigging.Body, rigging.Head];
        _skeleton.Root.SetPose(new(0.5f, 0, 0), Rotations.Euler(0, 20, 0));
        rigging.Left.Aim.Target.Position = rigging.Right.Aim.Target.Position = target;
        rigging.Body.Target.Position = rigging.Head.Target.Position = target;
        float Miss(SceneObject sight) => Vectors.Angle(sight.Forward, target - sight.Position);
        rigging.Animator.Advance(0);
        // The miss with the animation alone, kept as the baseline for the last assertion.
        var unaimed = Miss(_skeleton.RightGunSocket);

        Array.ForEach(rigs, rig => rig.Weight = 1);
        rigging.Animator.Advance(0);
        Assert.InRange(MathF.Max(Miss(_skeleton.LeftGunSocket), Miss(_skeleton.RightGunSocket)), 0, 0.1f);
        Assert.InRange(Miss(_skeleton[Bone.Head]), 0, 1);

        rigging.Right.Recoil.Weight = 1;
        rigging.Animator.Advance(0);
        // Only the right arm recoils while both aim at the same target, so the left barrel serves
        // as the reference.
        Assert.True(_skeleton.RightGunSocket.Forward.Y > _skeleton.LeftGunSocket.Forward.Y + 0.2f, "Recoil throws the barrel up.");

        Array.ForEach([.. rigs, rigging.Right.Recoil], rig => rig.Weight = 0);
        rigging.Animator.Advance(0);
        // With the weights back at zero the barrel must return to its unaimed direction, which
        // shows that the rigs leave nothing behind in the bones.
        Assert.Equal(unaimed, Miss(_skeleton.RightGunSocket), 0.01f);
    }

    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    private Puppet PuppetOf(Animator animator) => new(_skeleton, animator) { Guns = (LongGun, LongGun) };
}
