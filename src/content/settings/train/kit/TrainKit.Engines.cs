namespace Stillshot.Content.Settings;

// What pulls the two trains.
public static partial class TrainKit
{
    private static Xyz ChimneyTop => (0, 4.5, 7.2);

    /// <summary>From the open back of its cab, at the origin, it reaches 10 along +z.</summary>
    private static readonly Piece SteamEngine = new(m =>
    {
        m.Slab((DeepTeal, Teal), (-CarHalfWidth, -.3, 0), (CarHalfWidth, 0, 9), .05).Floor(Oak, (0, Decal, 1.2), (3.8, 2.3))
            .Prism(Ivory, (0, -1, 9), [(-2, 0), (2, 0), (0, 1.4)], .8, .1);
        Cab(m);

        var boiler = m.At((0, 1.45, 0)).Cylinder((DeepTeal, Teal), (0, 0, 2.4), (0, 0, 6.4), 1.25, sides: 20)
            .Cylinder((Ink, Iron), (0, 0, 6.4), (0, 0, 8.3), 1.3, .2, 20);
        boiler.Row(3, (0, 0, 1.5)).Cylinder(Brass, (0, 0, 3.2), (0, 0, 3.36), 1.29, sides: 20);
        m.Lathe((Ink, Iron), ChimneyTop - (0, 2, 0), [(.5, 0), (.36, .3), (.36, .9), (.8, 1.6), (.8, 1.75), (.55, 2), (0, 1.9)], 16)
            .Cylinder(Brass, ChimneyTop - (0, .42, 0), ChimneyTop - (0, .24, 0), .83, sides: 16)
            .Row(2, (0, 0, 1.5)).Capsule((Brass, Ivory), (0, 2.5, 4), (0, 3, 4), .42, 12);

        var side = m.Mirrored.Cylinder(Iron, (1.8, -.4, 7.2), (1.8, -.4, 8.5), .45, .08).Box(Brass, (1.4, 1.5, 5), (.05, .05, 4.6))
            .Box(Steel, (2.3, -.5, 4.7), (.06, .13, 4.2), .02);
        Wheel(side.At((CarHalfWidth + .05, -.25, 3)).Row(3, (0, 0, 1.7)), .82);
    });

    /// <summary>The other train's engine, 8 long about its origin.</summary>
    public static readonly Piece DieselEngine = new(m =>
    {
        m.Block((Denim, 0x93BDE8), (0, 0, 1), (2.6, 1.6, 5.6), .25).Block((Denim, 0x93BDE8), (0, 0, -2.6), (3.6, 2.2, 2.2), .15)
            .Box(Ivory, (0, 2.25, -2.6), (3.8, .2, 2.5), .09).Box(Ivory, (0, .5, 1), (2.64, .22, 5.3)).Box(Ivory, (0, .5, -2.6), (3.64, .22, 2.24))
            .Box((Ink, Aqua), (0, 1.55, -2.6), (3.64, .65, 1.4)).Mirrored.Box((Ink, Aqua), (.8, 1.55, -2.6), (1.2, .65, 2.24));
        m.Row(3, (0, 0, 1.4)).Cylinder(Iron, (0, 1.55, -.2), (0, 1.72, -.2), .48, .04).Box(Ink, (0, 1.05, -.2), (2.64, .45, .9));
        m.Text(Ivory, (0, .9, -3.71), "MESA FREIGHT", .3, italic: true);
    });

    private static ParticleStyle Smoke { get; } = Particles.Puffs(Color.White, 0, 2.2, 7).Streaming(14) with
    {
        Aim = new(0, .55f, -1),
        Spread = (0, 9),
        Speed = (7, 9),
        Drag = .4f,
        Gravity = 1,
        Life = (1.5, 2.1),
    };

    private static void Cab(MeshBuilder m)
    {
        m.Block((DeepTeal, Teal), (0, 0, 2.4), (4, 2.7, .14)).Extrude(Ivory, (0, 0, 1.2), [.. Arc(2.25, 2.6, .55)], 3, .05);
        m.Mirrored.Block((DeepTeal, Teal), (1.95, 0, 1.3), (.14, 1.15, 2.2), .04).Box(Brass, (1.95, 1.15, 1.3), (.2, .07, 2.26), .02)
            .Block(Teal, (1.95, 0, .25), (.16, 2.65, .16), .03).Disc(Brass, (1.4, 1.95, 2.32), .42).Disc(Aqua, (1.4, 1.95, 2.31), .34);
        NameBoard(m.At((0, 2.84, -.32)), "DUNE COMET", 2.3);
        Emblem(BothSides(m.At((0, .6, 1.3)), 2.03).At(default, scale: .4), DeepTeal, Brass);

        var backhead = m.At((0, 0, 1.9)).Cylinder((Ink, Iron), (0, 1, 0), (0, 1, .5), 1, .12, 18)
            .Disc(Brass, (0, .6, -.005), .38).Disc(Color.Hex(0xFFD9A0).Glowing(), (0, .6, -.01), .3);
        backhead.Row(3, (.45, 0, 0)).Disc(Brass, (-.45, 1.4, -.005), .17).Disc(Ivory, (-.45, 1.4, -.01), .13)
            .Quad(Ink, (-.42, 1.44, -.015), (.02, .12), (0, 0, -35));
    }

    extension(Place place)
    {
        /// <summary>Under steam, with the back of its cab so far along.</summary>
        public Place Locomotive(double z)
        {
            place.Node("Smoke", ChimneyTop + (0, 0, z)).Add(new ParticleEmitter(Smoke));
            return place.Put(Gangway, (0, 0, z - CouplingGap)).Put(SteamEngine, (0, 0, z));
        }
    }
}
