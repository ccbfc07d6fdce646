/*
 * Checks the looks of the figures against the skeleton, guns and colliders that they are used
 * with. The two arrays of looks feed the tests that read vertices, bone weights or rendered
 * pixels. The tests of hits, coat tails and the shield build a figure and add its skeleton root to
 * the scene before they cast rays or advance the clock.
 */
using Stillshot.Tests.Engine;

namespace Stillshot.Tests.Figures;

public class FigureTests : EngineTest
{
    private static readonly FigureLook[] Targets =
    [
        .. EnemyLooks.Common, EnemyLooks.Bomber, EnemyLooks.Trooper, .. EnemyLooks.Rare, .. EnemyLooks.Epic, .. HostageLooks.All,
        BossLooks.Airport, BossLooks.Roofs, BossLooks.Market, BossLooks.Train,
    ];

    private static readonly FigureLook[] Heroes =
        [.. HeroLooks.Vesper, .. HeroLooks.Brick, .. HeroLooks.Grimm, .. HeroLooks.Orbit, .. HeroLooks.Juno];

    [Fact]
    public void NoTriangleIsBoundToBonesThatMoveApart()
    {
        Assert.All([.. Targets, .. Heroes], look =>
        {
            var mesh = look.Mesh;
            Assert.All(mesh.Vertices,
                vertex => Assert.True(float.IsFinite(vertex.Position.Length()) && vertex.Normal.Length() > .9f, look.Name));
            foreach (var corners in mesh.Indices.Chunk(3))
            {
                // Bones numbered up to Head are dropped, so a triangle may join those to one later
                // bone, but not to two different ones.
                var limbs = corners.Select(index => (Bone)mesh.Skin![index].BoneA).Where(bone => bone > Bone.Head);
                Assert.True(limbs.Distinct().Count() <= 1, $"{look.Name} is stretched at {mesh.Vertices[corners[0]].Position}.");
            }
        });
    }

    /// <summary>Every gun's grip ends 4 cm above its origin, where the frame and the slide begin: the fist may not reach them.</summary>
    [Fact]
    public void TheHeroesFistsCloseRoundTheGripBelowTheFrame()
    {
        const float GripTop = .04f, GripHalfWidth = .019f;
        var hero = Cast.Runner().Owner;
        foreach (var side in (Bone[])[Bone.LeftHand, Bone.RightHand])
        {
            var hand = hero.Find(side.ToString())!;
            var gun = hand.GetAllInChildren<Gun>().Single().Owner;
            Assert.All(Heroes, look =>
            {
                var (mesh, wrist) = (look.Mesh, Skeleton.RestPosition(side));
                // Only vertices bound wholly to this hand count. Taking off the wrist's rest
                // position makes a vertex local to the hand; the hand's transform then puts it in
                // the world, and the gun's inverse brings it into the space in which the grip is
                // measured.
                var fist = mesh.Vertices.Where((_, i) => mesh.Skin![i] is { BoneA: var bone, WeightB: 0 } && bone == (byte)side)
                    .Select(vertex => gun.InverseTransformPoint(hand.TransformPoint(vertex.Position - wrist))).ToList();
                Assert.NotEmpty(fist);
                var reach = fist.Where(point => MathF.Abs(point.X) < GripHalfWidth).Max(point => point.Y);
                Assert.True(reach < GripTop, $"The {side} of {look.Name} closes {reach - GripTop:0.###} above the grip.");
            });
        }
    }

    [Fact]
    public void WhatIsSeenOfATargetFromTheFrontCanBeHit()
    {
        const int size = 40;
        var view = new Rect(-.7f, 0, 1.4f, 1.4f);
        // This one figure supplies the colliders for every look; only the picture changes from
        // look to look.
        Scene.Add(new Figure(new("Model")).Skeleton.Root);

        Assert.All(Targets, look =>
        {
            var pixels = new MeshPortrait(size, size) { Yaw = 180, Crop = view, OutlineWidth = 0 }.Of(() => look.Mesh).Pixels;
            // Each fully opaque pixel becomes the start of a ray 5 units in front. A pixel is 1.4
            // / 40 = .035 wide, so the first has its centre at x = .7 - .0175 = .6825 and y =
            // 1.3825. X falls as the column rises, since the picture is taken at a yaw of 180.
            var seen = Enumerable.Range(0, size * size).Where(i => pixels[i * 4 + 3] == 255)
                .Select(i => new Vector3(.7f - (i % size + .5f) * 1.4f / size, 1.4f - (i / size + .5f) * 1.4f / size, 5)).ToList();
            var hit = seen.Count(from => PhysicsQuery.Ray(new(from, Vector3.Back), out _, 10, LayerMask.All));

            // The strict comparison also fails a look of which nothing is seen, as 0 > 0 is false.
            Assert.True(hit > seen.Count * .72, $"{hit} of {seen.Count} points of {look.Name}.");
        });
    }

    [Fact]
    public void CoatTailsFlyAtARunHoldThroughAPauseAndFallAtRest()
    {
        var model = Scene.Add(new Figure(new("Model")).Skeleton.Root);
        var tail = model.Find("LeftTail")!;

        model.TweenPosition(new(0, 0, 3.5f), 1).Eased(Ease.Linear);
        // Stops before the one-second tween ends, so the model still moves at 3.5 units a second
        // when the tail is read.
        Run(.9f);
        var flying = tail.Rotation;
        Assert.InRange((flying * Vector3.Down).Z, -.8f, -.4f);

        Clock.TimeScale = 0;
        Run(1);
        Assert.Equal(flying, tail.Rotation);

        Clock.TimeScale = 1;
        // The last tenth of the tween plays out first; the remaining time lets the tail settle.
        Run(2);
        Assert.InRange(Rotations.Angle(tail.Rotation, Quaternion.Identity), 0, 1);
    }

    [Fact]
    public void AShotAtTheShieldMeetsItsBearer()
    {
        var figure = new Figure(new("Model"));
        var shield = new RiotShield(figure).Whole;
        Scene.Add(figure.Skeleton.Root);

        Assert.True(PhysicsQuery.Ray(new(shield.TransformPoint(new(0, .25f, 1)), -shield.Forward), out var hit, 2, LayerMask.All));
        Assert.Same(shield, hit.Collider.Owner);
        Assert.Contains(hit.Collider.Body, figure.Bodies);
    }
}
