/*
 * Builds the pieces that enemies hold or wear and hangs them on a figure's skeleton. Each shape is
 * a static lazy mesh, made once when a renderer first asks for it and then shared by pieces of the
 * same kind. Guns go to the right gun socket, the vest and jet pack to the chest bone. The muzzle
 * and nozzle constants are used both in the meshes and for the child objects, so that the model
 * and the point it fires from stay together.
 */
namespace Stillshot.Content.Figures;

/// <summary>What enemies carry. Each call fits the piece to a figure and returns its object.</summary>
public static class EnemyGear
{
    /// <summary>From the rope's object, which is its lower end, up to where it is made fast.</summary>
    public const float RopeLength = 12;

    private const int Dark = 0x262A3C, Grey = 0x59627C, Steel = 0xC4CEDF, Red = 0xF01C28, Orange = 0xFF8A14, Yellow = 0xFFD23F;


    /// <summary>
    /// Measured from the gun's own object, with +z forward. The pistol's barrel is drawn right up
    /// to its point; the launcher's tube takes only its height from here.
    /// </summary>
    private static readonly Vector3 PistolMuzzle = new(0, .058f, .2f), LauncherMuzzle = new(0, .085f, .3f);
    private static readonly Vector3 JetNozzle = new(.07f, -.16f, -.16f);

    private static readonly Lazy<Mesh> PistolMesh = MeshBuilder.Lazy(m => m
        .Profile(Dark, default, [(-.04, -.06), (.008, -.06), (.024, .018), (.16, .022), (.16, .045), (-.04, .045), (-.024, .02)], .034,
            .005)
        .Box(Grey, (0, .06, .068), (.042, .042, .225), .008).Cylinder(Dark, (0, .058, .17), PistolMuzzle, .014, sides: 8)
        .Box(Red, (0, .056, .1), (.044, .01, .11)).Row(2, (0, 0, .19)).Box(Dark, (0, .085, -.028), (.012, .012, .016)));

    private static readonly Lazy<Mesh> LauncherMesh = MeshBuilder.Lazy(m =>
    {
        m.Box(Dark, default, (.03, .1, .042), .008).Box(Dark, (0, .015, .14), (.028, .08, .034), .008)
            .Box(Dark, (.06, .14, .09), (.036, .05, .07), .008).Quad(Tailor.Glow(Red), (.06, .14, .126), (.024, .034), (0, 180, 0));
        // Turned so that the tube's own y runs along the gun's z: the lip at y .3 below must stay
        // level with the launcher muzzle's z.
        var tube = m.At((0, LauncherMuzzle.Y, 0), (90, 0, 0));
        tube.Cylinder(0x4C5A3C, (0, -.26, 0), (0, .22, 0), .046).StripedBand(Yellow, Dark, (0, .15, 0), .048, .07, 4)
            .Lathe(Dark, default, [(.046, .2), (.068, .24), (.068, .3), (.054, .3), (.04, .23), (0, .23)])
            .Lathe(Dark, default, [(0, -.28), (.05, -.34), (.066, -.34), (.046, -.24)]);
    });

    private static readonly Lazy<Mesh> VestMesh = MeshBuilder.Lazy(m =>
    {
        m.Loft(Dark, [((0, -.075, 0), (.26, .195)), ((0, .09, 0), (.305, .2))], .3).Mirrored
            .Tube(Dark, [(.08, .08, .085), (.082, .135, .055), (.084, .158, 0), (.082, .135, -.055), (.08, .08, -.085)], .016, sides: 5);
        foreach (var (x, z) in (ReadOnlySpan<(double, double)>)[(.03, .122), (.088, .104), (.03, -.122), (.088, -.104)])
        {
            m.Mirrored.Cylinder((Orange, 0xFFA834), (x, -.095, z), (x, .085, z), .03, .008, 8)
                .Cylinder(Steel, (x, .085, z), (x, .1, z), .008, sides: 4);
        }
        m.Scaled(1.04, 1, 1.04).StripedBand(Yellow, Dark, (0, -.052, 0), .15, .04, 9);
        // Half a turn makes the panel face forward. Its box reaches .015 out and the digits lie at
        // .017, just clear of it; they are part of the mesh and do not count down.
        m.At((0, .025, .158), (0, 180, 0)).Box(Dark, default, (.125, .068, .03), .008)
            .Text(Tailor.Glow(0xFF3030), (0, 0, -.017), "0:03", .036);
        m.Mirrored.Tube(0x2C8CFF, [(.04, .05, .155), (.07, .125, .135), (.088, .1, .104)], .005, smooth: 2, sides: 4);
    });

    /// <summary>
    /// After At, positions are measured from the nozzle's mouth and drawn on both sides, so moving
    /// JetNozzle moves tanks, fins and flames together.
    /// </summary>
    private static readonly Lazy<Mesh> JetPackMesh = MeshBuilder.Lazy(m => m
        .Box(Dark, (0, .02, -.125), (.15, .19, .08), .02).Mirrored.At(JetNozzle)
        .Capsule(Steel, (0, .11, 0), (0, .25, 0), .06).Cone(Red, (0, .262, 0), (0, .36, 0), .06, .008, sides: 10)
        .Cylinder(Red, (0, .13, 0), (0, .16, 0), .063, sides: 10).Cone(Dark, default, (0, .07, 0), .054, .032, sides: 10)
        .Disc(Tailor.Glow(Orange), (0, -.002, 0), .042, (-90, 0, 0), 10)
        .Extrude(Red, default, [(.04, .25), (.2, .15), (.21, .06), (.04, .12)], .018, .006));

    private static readonly Lazy<Mesh> RopeMesh = MeshBuilder.Lazy(m =>
    {
        const int twists = 60;
        const double twist = RopeLength / twists;
        // A twist is 12 / 60 = .2 long. Within it a strand makes half a turn, from x .008 to
        // -.008, which is where its partner begins the next twist, so the pieces join into one
        // rope.
        m.Sphere(0x4A3A34, default, .03, 6).Row(twists, (0, twist, 0)).Around(2)
            .Tube((0x4A3A34, 0x7A6250), [(.008, 0, 0), (0, twist / 2, .008), (-.008, twist, 0)], .011, sides: 4);
    });

    public static (SceneObject Gun, SceneObject Muzzle) Pistol(Figure figure) => Gun(figure, "Pistol", PistolMesh, PistolMuzzle);

    public static (SceneObject Gun, SceneObject Muzzle) RocketLauncher(Figure figure) =>
        Gun(figure, "RocketLauncher", LauncherMesh, LauncherMuzzle);

    /// <summary>Cut to fit <see cref="EnemyLooks.Bomber"/>; its object is the middle of the charge.</summary>
    public static SceneObject BombVest(Figure figure) => Fit(figure.Skeleton[Bone.Chest], "BombVest", VestMesh);

    /// <summary>Each nozzle's +z points the way its flame goes.</summary>
    public static (SceneObject Pack, SceneObject[] Nozzles) JetPack(Figure figure)
    {
        var pack = Fit(figure.Skeleton[Bone.Chest], "JetPack", JetPackMesh);
        // The mesh mirrors its nozzle, so the second point is mirrored too. The turn aims +z
        // straight down.
        return (pack, [.. new[] { JetNozzle, Skeleton.Mirrored(JetNozzle) }.Select(at => pack.Child("Nozzle", at, new(90, 0, 0)))]);
    }

    public static MeshRenderer Rope(SceneObject parent) => Fit(parent, "Rope", RopeMesh).Require<MeshRenderer>();

    private static (SceneObject, SceneObject) Gun(Figure figure, string name, Lazy<Mesh> mesh, Vector3 muzzle)
    {
        var gun = Fit(figure.Skeleton.RightGunSocket, name, mesh);
        return (gun, gun.Child("Muzzle", muzzle));
    }

    /// <summary>
    /// The renderer gets a function instead of the mesh, so fitting a piece does not build its
    /// shape yet.
    /// </summary>
    private static SceneObject Fit(SceneObject parent, string name, Lazy<Mesh> mesh) =>
        parent.Child(name).Add(new MeshRenderer(() => mesh.Value, Material.Glossy)).Owner;
}
