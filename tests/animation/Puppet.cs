/*
 * Judges an animation frame by frame against a floor at height zero and the figure's own head and
 * chest. Play moves the root, advances the animator and passes each measurement to Note, which
 * keeps the worst case of each fault. The clock, faults and slip carry on from one Play to the
 * next, so a test can change weights or triggers between calls and still follow one continuous
 * movement.
 */
namespace Stillshot.Tests.Animation;

/// <summary>Steps a skeleton's animator by hand, moves it as the game would, and notes what an onlooker would find wrong.</summary>
internal sealed class Puppet(Skeleton skeleton, Animator animator)
{
    private const float Delta = 1f / 120;
    private const float Touching = 0.003f;
    private const float HelmetRadius = 0.165f;
    private const float MaxTurnInAFrame = 28;

    /// <summary>
    /// Half-axes of an ellipsoid around the chest bone, in that bone's own space.
    /// </summary>
    private static readonly Vector3 Torso = new(0.13f, 0.17f, 0.09f);

    /// <summary>
    /// Balls fixed to bones, with centres in bone space. A radius of zero also marks a point as
    /// part of a sole: Soles picks its points by it, so another zero here would change Slip.
    /// </summary>
    private static readonly (Bone Bone, Vector3 Centre, float Radius)[] Solids =
    [
        (Bone.Head, Skeleton.HeadCentre, Skeleton.HeadRadius), (Bone.Chest, default, 0.075f), (Bone.Hips, default, 0.075f),
        (Bone.LeftShin, default, 0.025f), (Bone.LeftForearm, default, 0.02f), (Bone.LeftHand, default, 0.02f),
        (Bone.RightShin, default, 0.025f), (Bone.RightForearm, default, 0.02f), (Bone.RightHand, default, 0.02f),
        (Bone.LeftFoot, Skeleton.Toe, 0), (Bone.LeftFoot, Skeleton.Heel, 0),
        (Bone.RightFoot, Skeleton.Toe, 0), (Bone.RightFoot, Skeleton.Heel, 0),
    ];

    private readonly Dictionary<string, (float Time, float Amount)> _faults = [];
    private float _time;

    /// <summary>The length of the barrels that must stay out of the head.</summary>
    public (float Left, float Right) Guns { get; init; }

    /// <summary>How far soles have been dragged along the floor.</summary>
    public float Slip { get; private set; }

    public IEnumerable<string> Faults => _faults.Select(fault => $"{fault.Key} by {fault.Value.Amount:0.###} at {fault.Value.Time:0.##} s");

    public void Play(float seconds, Func<float, Vector3>? positionAt = null)
    {
        animator.Advance(0);
        // Rounding keeps float error from costing a frame: 0.1 s is 12 frames.
        for (var frame = 0; frame < MathF.Round(seconds / Delta); frame++)
        {
            // ToArray copies the rotations now; a lazy query would read them after the animator
            // had moved and find no turn at all.
            var (rotations, soles) = (skeleton.Bones.Select(bone => bone.LocalRotation).ToArray(), Soles());
            _time += Delta;
            skeleton.Root.Position = positionAt?.Invoke(_time) ?? default;
            animator.Advance(Delta);

            foreach (var (bone, before) in skeleton.Bones.Zip(rotations))
                Note($"{bone} jerks", Rotations.Angle(before, bone.LocalRotation) - MaxTurnInAFrame);
            foreach (var (bone, centre, radius) in Solids)
                Note($"{bone} sinks", radius - 0.015f - skeleton[bone].TransformPoint(centre).Y);
            CheckArm(Bone.LeftForearm, skeleton.LeftGunSocket, Guns.Left);
            CheckArm(Bone.RightForearm, skeleton.RightGunSocket, Guns.Right);
            // Adds the longest horizontal move among soles that were down both before and after
            // the frame. DefaultIfEmpty makes an airborne frame count as zero, where Max would
            // throw.
            Slip += soles.Zip(Soles()).Where(sole => sole is { First.Y: < Touching, Second.Y: < Touching })
                .Select(sole => Vector3.Distance(sole.First with { Y = 0 }, sole.Second with { Y = 0 })).DefaultIfEmpty().Max();
        }
    }

    private Vector3[] Soles() =>
        [.. Solids.Where(solid => solid.Radius == 0).Select(solid => skeleton[solid.Bone].TransformPoint(solid.Centre))];

    private void CheckArm(Bone forearm, SceneObject socket, float gunLength)
    {
        var head = skeleton[Bone.Head].TransformPoint(Skeleton.HeadCentre);
        // The point of the barrel nearest the head: with a length of 0.42, a head at 0.6 along it
        // gives 0.42, and one behind the socket gives 0. A length of zero tests the socket itself.
        var along = Math.Clamp(socket.InverseTransformPoint(head).Z, 0, gunLength);
        var nearest = socket.TransformPoint(new(0, gunLength > 0 ? 0.05f : 0, along));
        Note($"{socket} is in the head", HelmetRadius - Vector3.Distance(head, nearest));
        // Dividing by the half-axes turns the ellipsoid into a unit sphere, so the amount is a
        // share of its depth and not a distance: 0.065 out along X gives 0.5.
        foreach (var joint in (SceneObject[])[skeleton[forearm], socket])
            Note($"{joint} is in the chest", 1 - (skeleton[Bone.Chest].InverseTransformPoint(joint.Position) / Torso).Length());
    }

    private void Note(string fault, float amount)
    {
        // An unknown fault counts as 0, so only positive amounts start an entry. The negated
        // comparison also lets NaN through, which a plain greater-than would drop.
        if (!(amount <= _faults.GetValueOrDefault(fault).Amount))
            _faults[fault] = (_time, amount);
    }
}
