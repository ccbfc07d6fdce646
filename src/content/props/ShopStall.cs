/*
 * Builds the shop kiosk as a template whose Build method runs the whole assembly. The fixed
 * scenery is one lazily built mesh, while guns, glows and doors are separate objects. The doors
 * and glows are handed to the Shop component, which is added last because it needs them. Build
 * also sets a camera trigger in front of the stall. Many positions are shared between the mesh and
 * the objects, so the opening's constants tie them together.
 */
using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

/// <summary>The kiosk that waits at the end of a level with a shop. Its front faces -z, towards the arriving player.</summary>
public static class ShopStall
{
    public static readonly Template<Shop> Template = new("Shop", Build);

    private const int Navy = 0x2A3480;
    private const int Lining = 0x3D8DF0;
    private const int Cream = 0xFFF3DC;
    private const double HalfOpening = .95;
    private const double Sill = .72;
    private const double Lintel = 1.85;

    /// <summary>
    /// Positions are in the stall's space, two guns to a shelf height. The sign of x also decides
    /// which side a gun's glow goes to, so x must not be zero.
    /// </summary>
    private static readonly (GunVariantKey Gun, Vector3 At)[] Display =
    [
        (GunVariantKey.AK47, new(-0.62f, 1.36f, 0.3f)), (GunVariantKey.PLASMA, new(0.3f, 1.36f, 0.3f)),
        (GunVariantKey.UZI, new(-0.55f, 0.95f, 0.3f)), (GunVariantKey.PUMPER, new(0.27f, 0.92f, 0.3f)),
    ];

    private static readonly Lazy<Mesh> Kiosk = MeshBuilder.Lazy(static m =>
    {
        // The builder's calls place things differently: Block takes the middle of its base and a
        // size, Box its centre and a size, and Slab two opposite corners.
        m.Block(Steel, (0, 0, 0), (2.5, .08, 1.4), .03)
            .Slab((Navy, 0x3A48A8), (-1.1, .08, -.4), (1.1, Sill, .55), .04)
            .Box(Wood, (0, Sill - .03, -.03), (2.34, .08, 1.2), .025)
            .Slab((Lining, 0x8FD8F8), (-1.05, Sill, .42), (1.05, Lintel, .55))
            .Slab(Navy, (-1.14, Lintel, -.44), (1.14, Lintel + .3, .58), .04)
            .Box(White, (0, 1.17, .39), (1.9, .03, .1), .01)
            .Stripes(Orange, Cream, (0, .17, -.405), (2.1, .1), .14)
            .Text(Color.Hex(Yellow).Glowing(), (0, .45, -.41), "GUNS & GIFTS", .19, maxWidth: 1.8, italic: true);
        // Only the right jamb is written out; the mirror supplies the left. It fills the gap from
        // the opening at .95 to the counter's edge at 1.1.
        m.Mirrored.Slab(Navy, (HalfOpening, Sill, -.4), (1.1, Lintel, .55), .025);
        Awning(m.At((0, Lintel + .3, -.4), (-24, 0, 0)));
        Sign(m.At((0, Lintel + .62, -.25)));
        Crate(m.At((-1.5, 0, -.1), (0, 14, 0)), .48);
        // Stands on the crate before it: the height of .48 is that crate's size, so the two must
        // change together. The presents are stacked in the same way.
        Crate(m.At((-1.47, .48, -.05), (0, -16, 0)), .34);
        Present(m.At((1.48, 0, -.2), (0, -18, 0)), 0x8A42EE, .46);
        Present(m.At((1.5, .46, -.16), (0, 20, 0)), 0x35C425, .28);
    });

    /// <summary>The left door, hinged at its origin; the right one is the same turned over.</summary>
    private static readonly Lazy<Mesh> Door = MeshBuilder.Lazy(static m =>
    {
        // Comes to 1.09. The hinge is at mid-height of the opening, so the leaf clears the sill
        // and the lintel by .02 each.
        const double height = Lintel - Sill - .04;
        m.Box(Orange, (HalfOpening / 2, 0, 0), (HalfOpening - .01, height, .05), .015)
            .Box(Chrome, (HalfOpening - .08, 0, -.04), (.04, .26, .04), .012);
        // The panel, disc and star lie at -.028, -.032 and -.036, each a little in front of the
        // last and of the door's face at -.025. At equal depths they would flicker through one
        // another.
        m.MirroredZ.Quad(Cream, (HalfOpening / 2 - .03, 0, -.028), (HalfOpening - .24, height - .18))
            .Disc(Navy, (HalfOpening / 2 - .03, 0, -.032), .27, sides: 20)
            .Flat(Yellow, (HalfOpening / 2 - .03, 0, -.036), Contour.Star(.23, .1));
    });

    private static Shop Build()
    {
        var root = new SceneObject("Shop");
        root.Add(new MeshRenderer(() => Kiosk.Value));
        var glows = new List<SpriteRenderer>();
        foreach (var (key, at) in Display)
        {
            var variant = GunVariantManager.Instance.ResolveGunVariant(key);
            var gun = root.Child("Gun", at, new(-8, 90, 0));
            gun.LocalScale = new(1.75f);
            gun.Add(new MeshRenderer(variant.GunMesh, variant.Materials[0]));
            // Glows sit at x -.46 or .46, not at the gun's own x, and at z .05, which is between
            // the gun and the doors.
            glows.Add(Glow(root, new(MathF.Sign(at.X) * 0.46f, at.Y + 0.05f, 0.05f), 1, 0x6B5A20));
        }
        // Range takes a start and a count, so i runs from -2 to 2. The x and y match the five
        // bulbs in Sign, with the glow .1 in front; move one and the other must follow.
        glows.AddRange(Enumerable.Range(-2, 5).Select(i => Glow(root, new(i * 0.36f, (float)Lintel + 0.92f, -0.4f), 0.26f, 0xFFB020)));
        Reframe(root);
        return root.Add(new Shop(HangDoor(root, side: -1), HangDoor(root, side: 1), [.. glows]));
    }

    /// <summary>
    /// The run's camera stays to show the stall, and the hero stops 3 units short of it. A little before that it settles lower and
    /// further back, so that the result screen's ribbon passes above the sign and its panels below the hero's shoulders.
    /// </summary>
    private static void Reframe(SceneObject root)
    {
        // This is 2.5 units before the place where the hero stops. The sensor spans heights .8 to
        // 2.4 but is only .2 wide, so it must be crossed near the middle of the stall.
        var gate = root.Child("Reframe", new(0, 1.6f, -5.5f));
        gate.Layer = Layer.IgnoreRaycast;
        var sensor = gate.Add(new BoxCollider(new(0.2f, 1.6f, 0.1f)) { IsTrigger = true });
        var framing = new BaseCameraSettings { cameraPosition = new(0, 1.2f, -5.5f), cameraRotation = new(6, 0, 0) };
        gate.Add(new CameraSettingsTrigger(sensor, restoreDefaultSettings: false, framing));
    }

    /// <summary>
    /// Returns the hinge and not the leaf, so that turning it swings the door about its outer edge.
    /// The half turn is on the leaf alone, which leaves both hinges with the same axes; it makes
    /// the right leaf reach from x .95 back to the middle.
    /// </summary>
    private static SceneObject HangDoor(SceneObject root, int side)
    {
        var hinge = root.Child("Door", new(side * (float)HalfOpening, (float)(Sill + Lintel) / 2, -0.43f));
        hinge.Child("Leaf", euler: new(0, 0, side > 0 ? 180 : 0)).Add(new MeshRenderer(() => Door.Value));
        return hinge;
    }

    private static SpriteRenderer Glow(SceneObject root, Vector3 at, float size, int color) =>
        root.Child("Glow", at).Add(new SpriteRenderer(EffectArt.Glow, new(size)) { Color = Color.Hex(color), Additive = 1 });

    /// <summary>
    /// Nine stripes of .28 make a cloth 2.52 wide, red at both ends because -4 and 4 are even. The
    /// flat cylinders round off the front edge of each stripe.
    /// </summary>
    private static void Awning(MeshBuilder m)
    {
        const double stripe = .28;
        for (var i = -4; i <= 4; i++)
        {
            var cloth = i % 2 == 0 ? Red : White;
            m.Box(cloth, (i * stripe, 0, -.22), (stripe, .035, .5))
                .Cylinder(cloth, (i * stripe, -.018, -.47), (i * stripe, .018, -.47), stripe / 2);
        }
    }

    private static void Sign(MeshBuilder m)
    {
        m.Box(Yellow, default, (1.7, .56, .12), .05).Box(Navy, (0, 0, -.04), (1.56, .42, .08), .03)
            .Text(Color.White.Glowing(), (0, 0, -.085), "SHOP", .3, italic: true);
        m.Row(5, (.36, 0, 0)).Sphere(Color.Hex(0xFFF6C2).Glowing(), (-.72, .3, -.05), .05, sides: 8);
        m.Mirrored.Box(Iron, (.6, -.32, 0), (.06, .14, .06));
    }

    private static void Crate(MeshBuilder m, double size) => m.Block(Wood, default, (size, size, size), .02)
        .Mirrored.Block(DarkWood, (size * .34, 0, 0), (size * .14, size + .012, size + .024));

    /// <summary>
    /// Each ribbon piece runs from the middle of the box to .01 beyond one side, and four turns of
    /// it make the cross.
    /// </summary>
    private static void Present(MeshBuilder m, int paper, double size)
    {
        m.Block(paper, default, (size, size, size), .02);
        m.Around(4).Block(Yellow, (0, 0, size / 4), (size * .18, size + .01, size / 2 + .02));
    }
}
