/*
 * Builds the engines of both trains, a coal heap, and the steam engine's cab and smoke from
 * chained mesh calls. Links such as At, Mirrored and Row affect what is drawn after them in the
 * chain, so their order decides what is moved or repeated. SteamEngine hands its rear to Cab, and
 * Locomotive then sets the finished piece in a place with a Gangway behind it and a smoke emitter
 * at ChimneyTop, the point the mesh and the smoke share.
 */
namespace Stillshot.Content.Settings;

// What pulls the two trains.
public static partial class TrainKit
{
    /// <summary>
    /// Relative to the engine's origin. The chimney's profile starts 2 below this point and rises
    /// 2, so its rim and the smoke move together when this changes.
    /// </summary>
    private static Xyz ChimneyTop => (0, 4.5, 7.2);

    /// <summary>From the open back of its cab, at the origin, it reaches 10 along +z.</summary>
    private static readonly Piece SteamEngine = new(m =>
    {
        m.Slab((DeepTeal, Teal), (-CarHalfWidth, -.3, 0), (CarHalfWidth, 0, 9), .05).Floor(Oak, (0, Decal, 1.2), (3.8, 2.3))
            .Prism(Ivory, (0, -1, 9), [(-2, 0), (2, 0), (0, 1.4)], .8, .1);
        Cab(m);

        var boiler = m.At((0, 1.45, 0)).Cylinder((DeepTeal, Teal), (0, 0, 2.45), (0, 0, 6.4), 1.25, .25, 20)
            .Cylinder((Ink, Iron), (0, 0, 6.4), (0, 0, 8.3), 1.3, .2, 20);
        // The bands start at z 3.2, 4.7 and 6.2, and the last ends at 6.36, just short of the dark
        // front section at 6.4.
        boiler.Row(3, (0, 0, 1.5)).Cylinder(Brass, (0, 0, 3.2), (0, 0, 3.36), 1.29, sides: 20);
        m.Lathe((Ink, Iron), ChimneyTop - (0, 2, 0), [(.5, 0), (.36, .3), (.36, .9), (.8, 1.6), (.8, 1.75), (.55, 2), (0, 1.9)], 16)
            .Cylinder(Brass, ChimneyTop - (0, .42, 0), ChimneyTop - (0, .24, 0), .83, sides: 16)
            .Row(2, (0, 0, 1.5)).Capsule((Brass, Ivory), (0, 2.5, 4), (0, 3, 4), .42, 12);

        var side = m.Mirrored.Cylinder(Iron, (1.8, -.4, 7.2), (1.8, -.4, 8.5), .45, .08).Box(Brass, (1.4, 1.5, 5), (.05, .05, 4.6))
            .Box(Steel, (2.3, -.5, 4.7), (.06, .13, 4.2), .02);
        // Hubs fall at z 3, 4.7 and 6.4. The 1.7 step leaves .06 between wheels .82 in radius, so
        // a larger radius needs a longer step.
        Wheel(side.At((CarHalfWidth + .05, -.25, 3)).Row(3, (0, 0, 1.7)), .82);
    });

    /// <summary>In a bunker 1 wide and 2.4 long.</summary>
    public static readonly Piece CoalHeap = new(m =>
    {
        m.Block((DeepTeal, Teal), default, (1, .34, 2.4), .04).Box(Brass, (0, .32, 0), (1.04, .05, 2.44));
        var dice = new Rng(5);
        for (var lump = 0; lump < 26; lump++)
        {
            // Drawn before the radius, so swapping the two draws changes the heap. Lumps sink with
            // distance from the middle, from .52 at x 0 to .355 at x .33, which gives the heap its
            // ridge.
            var x = dice.Range(-.33f, .33f);
            m.Sphere((Ink, Iron), (x, .52 - MathF.Abs(x) * .5, lump * .08 - 1), dice.Range(.14f, .22f), 4);
        }
    });

    /// <summary>The other train's engine, 8 long about its origin.</summary>
    public static readonly Piece DieselEngine = new(m =>
    {
        m.Block((Denim, 0x93BDE8), (0, 0, 1), (2.6, 1.6, 5.6), .25).Block((Denim, 0x93BDE8), (0, 0, -2.6), (3.6, 2.2, 2.2), .15)
            .Box(Ivory, (0, 2.25, -2.6), (3.8, .2, 2.5), .09).Box(Ivory, (0, .5, 1), (2.64, .22, 5.3))
            .Box(Ivory, (0, .5, -2.6), (3.64, .22, 2.24)).Box((Ink, Aqua), (0, 1.55, -2.6), (3.64, .65, 1.4))
            .Mirrored.Box((Ink, Aqua), (.8, 1.55, -2.6), (1.2, .65, 2.24));
        m.Row(3, (0, 0, 1.4)).Cylinder(Iron, (0, 1.55, -.2), (0, 1.72, -.2), .48, .04).Box(Ink, (0, 1.05, -.2), (2.64, .45, .9));
        // The cab's rear face is at z -3.7, so the lettering sits .01 clear of it.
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

    /// <summary>Low enough for the boiler and the chimney to show over it from the tender.</summary>
    private static void Cab(MeshBuilder m)
    {
        m.Block((DeepTeal, Teal), (0, 0, 2.4), (3.1, 1.6, .14)).Extrude(Ivory, (0, 0, 1.6), [.. Arc(1.7, 1.55, .3)], 2, .05);
        m.Mirrored.Block((DeepTeal, Teal), (1.5, 0, 1.3), (.14, .75, 2.2), .04).Box(Brass, (1.5, .75, 1.3), (.2, .07, 2.26), .02)
            .Block(Teal, (1.5, 0, .75), (.14, 1.6, .14), .03).Box(Aqua, (1.1, 1.1, 2.33), (.5, .45, .04));
        NameBoard(m.At((0, 1.72, .55), scale: .85), "DUNE COMET", 2.3);
        // The side walls' outer faces are at 1.57, so 1.58 holds the emblems just off them.
        Emblem(BothSides(m.At((0, .38, 1.3)), 1.58).At(default, scale: .28), DeepTeal, Brass);

        m.At((0, 0, 1.9)).Cylinder((Ink, Iron), (0, .65, 0), (0, .65, .5), .72, .1, 18).Box(Brass, (0, .42, 0), (.66, .42, .04), .02)
            .Beam(Steel, (-.45, .85, -.04), (-.1, 1.15, -.1), (.05, .05)).Disc(Brass, (.25, 1, -.005), .16).Disc(Ivory, (.25, 1, -.01), .12)
            .Row(4, (.14, 0, 0)).Quad(Color.Hex(0xFFD9A0).Glowing(), (-.21, .42, -.025), (.1, .3));
    }

    extension(Place place)
    {
        /// <summary>Under steam, with the back of its cab so far along.</summary>
        public Place Locomotive(double z)
        {
            // The emitter hangs on its own node, so z must be added here as well as in the Put
            // calls below.
            place.Node("Smoke", ChimneyTop + (0, 0, z)).Add(new ParticleEmitter(Smoke));
            // The plate goes where Wagon would put it, one CouplingGap behind the body.
            return place.Put(Gangway, (0, 0, z - CouplingGap)).Put(SteamEngine, (0, 0, z));
        }
    }
}
