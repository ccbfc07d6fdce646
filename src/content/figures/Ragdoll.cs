/*
 * Turns a resting skeleton into a jointed set of rigid bodies, working outwards from the hips.
 * Body puts a collider and a kinematic body on a bone and records it in a shared list; the caller
 * then adds a joint that ties it to the body nearer the hips. Spine, neck, hands and feet get no
 * body, so the chest is joined straight to the hips and the head straight to the chest.
 */
namespace Stillshot.Content.Figures;

/// <summary>Eleven bodies that weigh 20 kg together. Their colliders stand out a little, so that a near tap counts.</summary>
internal static class Ragdoll
{
    private const float AngularDrag = .6f;

    /// <summary>The skeleton must stand at rest, since the joints take their limits from its pose.</summary>
    public static RigidBody[] Build(Skeleton skeleton)
    {
        var bodies = new List<RigidBody>();

        // Made first because Figure promises its callers the hips at the head of the array, which
        // keeps the order of the Body calls.
        var hips = Body(Bone.Hips, 4, new BoxCollider(new(.25f, .19f, .18f)) { Center = new(0, .025f, 0) });
        var chest = Body(Bone.Chest, 4.4f, new BoxCollider(new(.29f, .22f, .2f)) { Center = new(0, .055f, 0) });
        chest.Owner.Add(new BallJoint(chest, hips) { ConeAxis = new(0, 1, .2f), Swing = 30, Twist = 25 });
        // The skull, of radius .125, reaches from -.02 to .23 above the head joint and this sphere
        // from -.03 to .28, so most of the margin lies over the crown.
        var head = Body(Bone.Head, 2, new SphereCollider(.155f) { Center = Skeleton.HeadCentre + new Vector3(0, .02f, 0) });
        head.Owner.Add(new BallJoint(head, chest) { Swing = 35, Twist = 50 });

        Arm(Bone.LeftUpperArm, Bone.LeftForearm, side: -1);
        Arm(Bone.RightUpperArm, Bone.RightForearm, side: 1);
        Leg(Bone.LeftThigh, Bone.LeftShin, side: -1);
        Leg(Bone.RightThigh, Bone.RightShin, side: 1);
        return [.. bodies];

        void Arm(Bone upperBone, Bone lowerBone, int side)
        {
            // One direction serves both halves of the arm, as it is straight at rest: shoulder to
            // elbow is (.04, -.16) and elbow to wrist (.0375, -.15), the same slope.
            var along = Skeleton.RestOffset(lowerBone).Normalized;
            var upper = Body(upperBone, .9f, new CapsuleCollider(.062f, .25f) { Center = along * .07f });
            upper.Owner.Add(new BallJoint(upper, chest) { Axis = along, ConeAxis = new(side, -.1f, .6f), Swing = 95, Twist = 60 });
            var lower = Body(lowerBone, .8f, new CapsuleCollider(.06f, .27f) { Center = along * .115f });
            // The axis is square to both the arm and forward, so the elbow bends in the plane of
            // those two; the limits count from the straight arm, which lets it fold one way only.
            lower.Owner.Add(new HingeJoint(lower, upper) { Axis = Vector3.Cross(along, Vector3.Forward), Limits = (0, 130) });
        }

        void Leg(Bone thighBone, Bone shinBone, int side)
        {
            var thigh = Body(thighBone, 1.8f, new CapsuleCollider(.068f, .28f) { Center = new(0, -.115f, 0) });
            // Leans about 33 degrees from straight down, so the resting thigh is off the cone's
            // centre and can swing further forward than back.
            var outAndForward = new Vector3(side * .25f, -1, .6f);
            thigh.Owner.Add(new BallJoint(thigh, hips) { Axis = Vector3.Down, ConeAxis = outAndForward, Swing = 60, Twist = 25 });
            var shin = Body(shinBone, 1.3f, new CapsuleCollider(.066f, .29f) { Center = new(0, -.118f, .012f) });
            shin.Owner.Add(new HingeJoint(shin, thigh) { Limits = (0, 130) });
        }

        RigidBody Body(Bone bone, float mass, Collider collider)
        {
            skeleton[bone].Add(collider);
            bodies.Add(skeleton[bone].Add(new RigidBody { Mass = mass, AngularDrag = AngularDrag, IsKinematic = true }));
            return bodies[^1];
        }
    }
}
