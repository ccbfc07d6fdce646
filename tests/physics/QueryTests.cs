/*
 * Checks rays, thick rays and overlaps against colliders whose hit points follow from plain
 * geometry. Most tests cast the shared ray from the origin along +Z, so a hit's distance equals
 * its z. No test advances time between moving a collider and querying it, so queries must read the
 * current transforms themselves.
 */
namespace Stillshot.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// Each row holds a shape, its yaw and the expected distance, for a target at z = 5 scaled by
    /// 2. The box of depth 2 becomes 4 deep, so its face is at 5 - 2 = 3. The sphere has radius 1
    /// and sits 0.6 aside, so the ray meets it at 5 - sqrt(1 - 0.36) = 4.2. The capsule's length of
    /// 2 includes its caps.
    /// </summary>
    public static TheoryData<Func<Collider>, float, float> Shapes => new()
    {
        { () => new BoxCollider(new(1, 1, 2)), 0, 3 },
        { () => new BoxCollider(new(1, 1, 2)), 90, 4 },
        { () => new BoxCollider(Vector3.One), 45, 5 - MathF.Sqrt(2) },
        { () => new SphereCollider(0.5f) { Center = new(0.3f, 0, 0) }, 0, 4.2f },
        { () => new CapsuleCollider(0.25f, 2), 0, 4.5f },
        { () => new CapsuleCollider(0.25f, 2, CapsuleAxis.X), 90, 3 },
    };

    [Theory, MemberData(nameof(Shapes), DisableDiscoveryEnumeration = true)]
    public void ARayMeetsATurnedAndScaledShapeOnItsSurface(Func<Collider> shape, float yaw, float distance)
    {
        var target = Spawn(at: new(0, 0, 5));
        (target.LocalScale, target.LocalEulerAngles) = (new(2), new(0, yaw, 0));
        target.Add(shape());

        Assert.True(PhysicsQuery.Ray(Ahead, out var hit, 30, LayerMask.All));
        AssertNear(new(0, 0, distance), hit.Point);
        Assert.True(hit.Normal.Z < -0.5f);
        Assert.False(PhysicsQuery.Ray(Ahead, out _, distance - 0.01f, LayerMask.All));
        // A ray that starts inside a shape does not hit it.
        Assert.False(PhysicsQuery.Ray(new(new(0, 0, 5), Vector3.Forward), out _, 30, LayerMask.All));
    }

    [Fact]
    public void ARayThatStartsAHairOutsideAFaceMeetsItOnlyIfItHeadsIn()
    {
        // A shot's step can end within the cast's tolerance of a face; its next step must not pass through.
        var target = Spawn(at: new(0, 0, 5));
        target.LocalEulerAngles = new(0, 30, 0);
        target.Add(new BoxCollider(new(1, 1, 0.4f)));
        // The face is at local z = -0.2; the start lies 0.00005 in front of it.
        var onFace = target.TransformPoint(new(0.3f, 0.1f, -0.2f - 5e-5f));
        var inward = target.TransformDirection(new Vector3(-0.3f, 0, 1).Normalized);

        Assert.True(PhysicsQuery.Ray(new(onFace, inward), out var hit, 0.5f, LayerMask.All));
        Assert.Equal(0, hit.Distance);
        AssertNear(target.TransformPoint(new(0.3f, 0.1f, -0.2f)), hit.Point);
        Assert.True(Vector3.Dot(hit.Normal, target.TransformDirection(Vector3.Back)) > 0.99f);
        Assert.False(PhysicsQuery.Ray(new(onFace, -inward), out _, 0.5f, LayerMask.All));
        // This start is 0.1 behind the face, inside the box, so it gets no hit even when heading
        // in.
        Assert.False(PhysicsQuery.Ray(new(target.TransformPoint(new(0.3f, 0.1f, -0.1f)), inward), out _, 0.5f, LayerMask.All));
    }

    [Fact]
    public void AFullBufferKeepsTheNearestOfWhatIsSwitchedOnAndOnTheLayers()
    {
        // The farthest ball is made first, so a buffer filled in order of creation would wrongly
        // keep it.
        var balls = new[] { 9, 3, 7, 2, 5, 4 }.ToDictionary(z => z, z => Spawn(at: new(0, 0, z)).Add(new SphereCollider(0.2f)));
        balls[2].Enabled = false;
        balls[3].IsTrigger = true;
        balls[4].Owner.Layer = Layer.UI;
        var hits = new RaycastHit[3];

        Assert.Equal(3, PhysicsUtil.RaycastNonAllocAndSort(Ahead, hits, 30, Layer.Default));
        Assert.Equal([balls[3], balls[5], balls[7]], hits.Select(hit => hit.Collider));
        // The ball at 9 counts although its centre is 2.5 away, since its surface is at 2.3.
        // Results run from nearest to farthest.
        Assert.Equal([balls[7], balls[5], balls[9]], PhysicsQuery.Overlap(new(0, 0, 6.5f), 2.4f, Layer.Default, []));
    }

    [Fact]
    public void QueriesFollowAMoveAndAResizeWithinTheFrameAndABallIsThickerThanARay()
    {
        var arm = Spawn(at: new(0, 0, 5));
        var hand = arm.Child("Hand", new(0, 0, 1)).Add(new SphereCollider(0.4f));
        var hits = new RaycastHit[1];
        Assert.Equal(1, PhysicsQuery.Ray(Ahead, hits, 30, LayerMask.All));

        arm.LocalEulerAngles = new(0, 90, 0);
        // The turn puts the hand one unit beside the ray. 0.59 + 0.4 falls short of 1; 0.85 + 0.4
        // = 1.25 reaches it after 5 - sqrt(1.25² - 1) = 4.25.
        Assert.Equal(0, PhysicsQuery.Ball(Ahead, 0.59f, hits, 30, LayerMask.All));
        Assert.Equal(1, PhysicsQuery.Ball(Ahead, 0.85f, hits, 30, LayerMask.All));
        Assert.Equal(4.25f, hits[0].Distance, 0.001f);
        AssertNear(hand.ClosestPoint(hits[0].Point), hits[0].Point);

        hand.Resize(3);
        Assert.Equal(1, PhysicsQuery.Ray(Ahead, hits, 30, LayerMask.All));
    }
}
