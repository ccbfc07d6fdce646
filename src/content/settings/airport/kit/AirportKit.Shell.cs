namespace Stillshot.Content.Settings;

// Roofs, and the walls that run across the hall.
public static partial class AirportKit
{
    private const double ArchRise = 1.35;
    private const double GatewayHalfWidth = 1.55, GatewayHeight = 3.3;

    /// <summary>The middle of the vault is open to the sky, so the sun draws the ribs on the floor.</summary>
    public static readonly Piece VaultedRoof = new(m => Rib(m.At((0, 0, -BayLength / 2))))
    {
        Parts = [Shadowless(m => m.Mirrored
            .Extrude(Snow, default, [.. Arch(.06).Take(4), .. Arch(-.02).Take(4).Reverse()], BayLength)
            .Box(Snow, (Arch(0)[3].X, Arch(0)[3].Y, 0), (.14, .16, BayLength))
            .Box(Snow, (Arch(0)[5].X, Arch(0)[5].Y, 0), (.07, .07, BayLength))
            .Box(Lit(0xFFFBE8), (2.45, WallHeight + .48, 0), (.16, .06, 1.7)))],
    };

    /// <summary>Closes a vault that no other bay follows.</summary>
    public static readonly Piece LastRib = new(Rib);

    public static readonly Piece CornerRoof = Shadowless(m =>
    {
        m.Around(4).Box(Snow, (0, WallHeight + ArchRise, HallHalfWidth), (6.3, .26, .26))
            .Block((Azure, SkyBlue), (HallHalfWidth, 0, HallHalfWidth), (.2, WallHeight + ArchRise, .2), .04)
            .Beam(Snow, (HallHalfWidth, WallHeight + ArchRise, HallHalfWidth), (0, WallHeight + ArchRise + 1, 0), (.16, .2));
    });

    /// <summary>The closed roof of the places that passengers do not see.</summary>
    public static readonly Piece TrussRoof = Shadowless(m =>
    {
        m.Box(Cloud, (0, 5.1, 0), (6.4, .1, BayLength)).Box(Lit(0xFFFBE8), (0, 5, 0), (1.6, .06, .5))
            .Row(2, (0, .7, 0)).Box(Azure, (0, 4.25, -BayLength / 2), (6, .12, .14));
        m.Mirrored.Box(Mist, (HallHalfWidth + .1, 4.35, 0), (.2, 1.5, BayLength))
            .Block(Azure, (HallHalfWidth - .08, 0, -BayLength / 2), (.24, 5, .24))
            .Row(3, (1, 0, 0)).Beam(Azure, (0, 4.25, -BayLength / 2), (1, 4.95, -BayLength / 2), (.07, .07));
    });

    /// <summary>A wall across the hall with a way through it, and the name of what lies beyond.</summary>
    public static readonly Pieces<(string Name, int Color)> Gateway = new(gate => Shadowless(m =>
    {
        m.Slab(Snow, (-GatewayHalfWidth, GatewayHeight, -.15), (GatewayHalfWidth, 5.3, .15))
            .Box(gate.Color, (0, GatewayHeight + .08, 0), (2 * GatewayHalfWidth, .2, .44))
            .Mirrored.Slab((Cloud, Snow), (GatewayHalfWidth, ApronLevel, -.15), (3.3, 5.3, .15))
            .Block(gate.Color, (GatewayHalfWidth + .06, 0, 0), (.2, GatewayHeight + .18, .46), .04)
            .Slab(gate.Color, (GatewayHalfWidth, 0, -.18), (3.3, .7, .18)).Slab(SignYellow, (GatewayHalfWidth, .76, -.17), (3.3, .84, .17))
            .Disc(gate.Color, (2.3, 2.95, -.16), .45).At((2.3, 2.95, -.17), (0, 0, 45), .62).Flat(Snow, default, PlaneShape);
        // On the inner face of each post, facing across the way through: seen from far down the hall the plates are edge on, where a
        // name on the wall would face the view and pass behind the title and pips at the top of the screen.
        foreach (var side in (int[])[1, -1])
            PostPlate(m.At((side * (GatewayHalfWidth - .07), 1.45, 0), (0, side * 90, 0)), gate.Name);
    }));

    /// <summary>A name in one line a word, on a plate whose face is at z = -.03.</summary>
    private static void PostPlate(MeshBuilder m, string name)
    {
        var lines = name.Split(' ');
        var height = .14 + lines.Length * .24;
        m = m.Sign(name);
        m.Box(Navy, default, (.9, height, .06), .02).Quad(Lit(SignYellow), (0, 0, -.035), (.82, height - .08));
        foreach (var (i, line) in lines.Index())
            m.Text(Navy, (0, (lines.Length - 1) * .12 - i * .24, -.04), line, .18, maxWidth: .74);
    }

    /// <summary>
    /// A glass screen across the hall, with a gap 2 wide for a pair of doors. Its sign is on the glass beside them, where the title at
    /// the top of the screen does not pass over it.
    /// </summary>
    public static readonly Pieces<string> DoorScreen = new(name =>
        Screen(name, m => SignBoard(m.At((2.08, 2.1, -.16)), name, 1.8, withPlane: false)));

    /// <summary>
    /// A <see cref="DoorScreen"/> whose sign is on a plate on the inner face of its right post, facing across the doorway, for a
    /// screen seen from far off, down the hall or from behind through its glass: the plate is then edge on. It hangs low enough
    /// that the ribbon of the bonus screen, whose camera waits close to the doors, passes above it.
    /// </summary>
    public static readonly Pieces<string> PostSignedDoorScreen = new(name =>
        Screen(name, m => PostPlate(m.At((1 - .03, .9, -.2), (0, 90, 0)), name)));

    private static Piece Screen(string name, Action<MeshBuilder> sign) => new(m =>
    {
        m.Mirrored.Block(Azure, (1.1, 0, 0), (.2, 3.4, .26), .04).Block(Snow, (2.1, 0, 0), (1.9, .22, .14))
            .Box(Snow, (2.1, 1.7, 0), (1.9, .07, .08)).Box(Snow, (1.55, 3.42, 0), (3.1, .2, .2))
            .Block(SignYellow, (1.1, 1.62, 0), (.23, .14, .29));
        sign(m);
    })
    { Parts = [Panes(m => m.Mirrored.Quad(Snow, (2.1, 1.8, 0), (1.8, 3.2)))] };

    /// <summary>One unit wide, and nearly all glass: the hero is to be seen cheering through it.</summary>
    public static readonly Piece DoorLeaf = new(m =>
    {
        m.Block(Azure, (.5, .03, 0), (.98, .12, .07), .02).Box(Azure, (.5, 1.56, 0), (.98, .26, .07), .02)
            .Block(Snow, (.04, .03, 0), (.07, 1.6, .06)).Box(SignYellow, (.94, 1.56, 0), (.06, .2, .1), .02);
        m.MirroredZ.At((.48, 1.56, -.04), (0, 0, -90), .22).Flat(Snow, default, PlaneShape);
    })
    {
        Parts = [new(m =>
            m.Box(Snow, (.5, .8, 0), (.96, 1.3, .02))) { Material = Material.Glass(Color.Hex(Ice, .05f)), CastsShadows = false }],
    };

    private static void Rib(MeshBuilder m) => m
        .Extrude(SkyBlue, default, [.. Arch(0), .. Arch(-.18).Reverse()], .14)
        .Mirrored.Block((Azure, SkyBlue), (HallHalfWidth - .03, 0, 0), (.18, WallHeight, .14))
        .Block(Snow, (HallHalfWidth - .03, 0, 0), (.24, .3, .2));

    /// <summary>From the right wall over the top to the left one, grown outwards by so much.</summary>
    private static Xy[] Arch(double grown) =>
    [
        .. Enumerable.Range(0, 13).Select(step => Math.SinCos(step * Math.PI / 12))
            .Select(turn => (Xy)((HallHalfWidth + .06 + grown) * turn.Cos, WallHeight + (ArchRise + grown) * turn.Sin)),
    ];
}
