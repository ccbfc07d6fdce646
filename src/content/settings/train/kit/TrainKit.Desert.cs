/*
 * Draws the desert and gives it ground to collide with. Desert hangs everything under one node at
 * ground level: a fixed plain and skyline, then nine stretches of track, road and scenery that go
 * to a Landscape along with their length. Each stretch is drawn from its number, with Roadside
 * making the upright things that cast shadows, and Tracks and Country the ground and mesas that do
 * not. Dice are seeded, so a change in the number or order of rolls redraws whatever comes after
 * it.
 */
namespace Stillshot.Content.Settings;

// What streams past.
public static partial class TrainKit
{
    /// <summary>
    /// Also the level's fog colour. The skyline ignores fog, so its paint has to start from this
    /// same value to blend in.
    /// </summary>
    public const int Haze = 0xFCEFD6;

    /// <summary>
    /// Rails, wires and road are cut to this length so that neighbouring stretches join. The -8 to
    /// 8 ranges used for scattering are half of it and must be changed by hand. Nine stretches make
    /// 144, well past the fog's end at 60.
    /// </summary>
    private const float StretchLength = 16;
    private const int Stretches = 9;
    private const double PoleLine = 6.2, RailGauge = 3;

    /// <summary>
    /// Lies at -.02, beneath the sand patches and track beds. Centred on z 60 it reaches from -290
    /// to 410, past the farthest buttes, which stand 250 from z 50.
    /// </summary>
    private static readonly Piece Plain = new(m => m.Floor(0xFBDC9E, (0, -.02, 0), (700, 700))) { CastsShadows = false };

    /// <summary>So far off that they need not move, and painted with their own haze.</summary>
    private static readonly Piece Skyline = new(m =>
    {
        var dice = new Rng(7);
        // Steps of 7 to 13 degrees put between 28 and 51 buttes round the full circle.
        for (var bearing = 4.0; bearing < 360; bearing += dice.Range(7, 13))
        {
            var (width, height) = (dice.Range(7, 19), dice.Range(11, 27));
            var butte = m.Turned(0, bearing, 0).At((0, 0, dice.Range(215, 250)));
            // A lopsided outline: with width 10 and height 20 the foot is 38 across, the top runs
            // from -8.5 to 3.8, and a shoulder sits on the right at 17.2.
            butte.Flat((Haze, dice.Chance(.5f) ? 0xF0C3AC : 0xE6C3C4), default,
            [
                (-width * 1.9, 0), (width * 1.9, 0), (width * 1.05, height * .45), (width * .9, height * .86), (width * .45, height * .86),
                (width * .38, height), (-width * .85, height), (-width, height * .45),
            ]);
        }
    })
    { Material = Material.Unlit() with { IgnoresFog = true }, CastsShadows = false };

    /// <summary>One length of the line; each number gives other country.</summary>
    private static readonly Pieces<int> Stretch = new(number => new(m => Roadside(m, new(number)))
    {
        // A seed of its own, 100 above the roadside's, keeps the two sets of rolls apart: adding a
        // cactus does not move a mesa.
        Parts = [new(m => Country(Tracks(m), new(100 + number), number)) { CastsShadows = false }],
    });

    public static readonly Piece PottedCactus = new(m =>
    {
        m.Lathe((Clay, Rose), default, [(.15, 0), (.22, .26), (.25, .26), (.25, .33), (.2, .33), (0, .3)], 10);
        // Planted at .28, just under the soil at .3, so the foot of the cactus is hidden.
        Saguaro(m.At((0, .28, 0), scale: .4));
    });

    private static MeshBuilder Tracks(MeshBuilder m)
    {
        // Two copies, one on the train's own line and one on the second track, so what is drawn
        // through it appears on both.
        var tracks = m.Row(2, (SecondTrack, 0, 0));
        // The rails start at .06 and the sleepers are .07 high, so the rails sink in slightly and
        // show no gap.
        tracks.Floor(0xE5C69A, (0, .004, 0), (4.3, StretchLength))
            .Mirrored.Block((Iron, Steel), (RailGauge / 2, .06, 0), (.12, .1, StretchLength));
        EachBay(tracks, StretchLength, 1.33, out _).Block(Walnut, default, (3.7, .07, .42));
        // Road layers are .008 apart to keep them from flickering. The surface runs from RoadLane
        // - 1 to RoadLane + 1.9, and each edge line lies .15 inside it.
        m.Floor(0xA9B4BF, (RoadLane + .45, .004, 0), (2.9, StretchLength)).Row(2, (2.6, 0, 0))
            .Floor(Ivory, (RoadLane - .85, .012, 0), (.08, StretchLength));
        // Four dashes of 1.7 at a spacing of 4 fill the 16 exactly, so the rhythm carries over
        // each join.
        EachBay(m, StretchLength, 4, out _).Floor(Ivory, (RoadLane + .45, .012, 0), (.12, 1.7));
        return m;
    }

    private static void Roadside(MeshBuilder m, Rng dice)
    {
        // Poles are not diced: with the same spot in each stretch and a wire as long as the
        // stretch, the wires meet end to end. The second row is offset by half a length.
        foreach (var (x, z) in ((double, double)[])[(PoleLine, 0), (SecondTrack - 3.6, StretchLength / 2)])
        {
            var pole = m.At((x, 0, z)).Cylinder(Walnut, default, (0, 4.6, 0), .1, sides: 6).Box(Walnut, (0, 4.2, 0), (1.3, .12, .1));
            pole.Mirrored.Block(Aqua, (.52, 4.26, 0), (.1, .16, .1)).Box(Iron, (.52, 4.42, 0), (.018, .018, StretchLength));
        }
        // Parity picks the side and i % 5 the kind, while the spread grows with i. For i = 7 that
        // gives a rock on the left, between 8.4 and 16.9 out.
        for (var i = 0; i < 10; i++)
        {
            var (away, size) = (dice.Range(0, 1.5f + i), dice.Range(.7f, 1.3f));
            var spot = m.At((i % 2 == 0 ? 7 + away : -8.4 - away, 0, dice.Range(-8, 8)), (0, dice.Range(-40, 40), 0), size);
            if (i % 5 < 2)
                Saguaro(spot);
            else if (i % 5 < 4)
                spot.Dome((Clay, Dune), default, (.75, .55, .6), 6).Dome((Clay, Dune), (.7, 0, -.3), (.4, .3, .35), 5);
            else
                spot.Dome((Sage, 0xB5DE9A), default, (.5, .5, .5), 6).Dome((Sage, 0xB5DE9A), (-.5, 0, .2), (.3, .3, .3), 5);
        }
    }

    private static void Country(MeshBuilder m, Rng dice, int number)
    {
        for (var i = 0; i < 12; i++)
        {
            var side = i % 2 == 0 ? 7.4 + dice.Range(0, 1.5f * i) : -9.2 - dice.Range(0, 1.5f * i);
            // Each patch gets its own height, from -.012 to -.001, so that overlapping ones do not
            // flicker; all stay above the plain and below the track beds.
            m.Flat(i % 3 == 0 ? 0xFDE9BA : 0xF4CB8A, (side, i * .001 - .012, dice.Range(-8, 8)),
                Contour.Oval((dice.Range(1.2f, 3.4f), dice.Range(4, 9)), sides: 10), FaceUp);
        }
        var near = number % 2 == 0 ? 1 : -1;
        // The nearer mesa changes sides with the number. The -1 comes after the sign, so it stands
        // 16 to 20 out on the right but 18 to 22 on the left.
        Mesa(m.At((near * dice.Range(17, 21) - 1, 0, 0)), dice, dice.Range(2.6f, 4.4f), dice.Range(6, 11));
        Mesa(m.At((-near * dice.Range(27, 34), 0, 3)), dice, dice.Range(6, 9), dice.Range(8, 14));
    }

    private static void Mesa(MeshBuilder m, Rng dice, double radius, double height)
    {
        // Filled into an array so that the dice are rolled once; a lazy sequence would roll again
        // for each tier, and the tiers would no longer line up.
        Xy[] plan = [.. Contour.Oval((2, 2.5), sides: 9).Select(point => (Xy)(point.Vector * dice.Range(.85f, 1.1f)))];
        var rock = m.Scaled(radius, height, radius).Cone((Dune, Clay), default, (0, .34, 0), 1.9, .95, sides: 9);
        // Tiers stack within a height of 1, each starting where the last ends: .6, .67, .92, then
        // 1. With height 10 the top is at 10. The scales multiply, so each tier is narrower than
        // the one below.
        rock.Prism((0xD9937A, Clay), (0, .2, 0), plan, .4).Scaled(.95, 1, .95).Prism(Sand, (0, .6, 0), plan, .07)
            .Scaled(.94, 1, .94).Prism((Clay, 0xF0BE98), (0, .67, 0), plan, .25)
            .Scaled(.6, 1, .7).Prism((Clay, Dune), (.2, .92, 0), plan, .08);
    }

    /// <summary>
    /// Stands with its foot at the origin, so callers can place and scale it. The spheres round off
    /// the ends of the arms.
    /// </summary>
    private static void Saguaro(MeshBuilder m)
    {
        MeshPaint green = (0x4FAE7C, 0x8AD695);
        m.Capsule(green, default, (0, 2.2, 0), .26, 7)
            .Tube(green, [(0, .9, 0), (.55, .95, 0), (.68, 1.2, 0), (.68, 1.75, 0)], .16, sides: 6).Sphere(0x8AD695, (.68, 1.75, 0), .16, 6)
            .Tube(green, [(0, 1.25, 0), (-.5, 1.3, 0), (-.6, 1.5, 0), (-.6, 1.95, 0)], .15, sides: 6)
            .Sphere(0x8AD695, (-.6, 1.95, 0), .15, 6);
    }

    extension(Place place)
    {
        /// <summary>The line and the country round it, for a whole level. The place must face along the world's +z.</summary>
        public Place Desert()
        {
            // Half the length of the colliders, which run 300 ahead and 300 behind.
            const float Reach = 300;
            var land = place.Node("Desert", (0, GroundLevel, 0));
            Plain.On(land.Child("Plain", new(0, 0, 60)));
            Skyline.On(land.Child("Skyline", new(0, 0, 50)));
            // The stretches are created without positions; the Landscape gets their length to
            // space them by.
            land.Add(new Landscape([.. Enumerable.Range(0, Stretches).Select(i => Stretch[i].On(land.Child("Stretch")))], StretchLength));

            // One unit thick and centred at -.5, so its top is level with the ground.
            land.Prop("Ground", Layer.Default).Solid((60, 1, 2 * Reach), (0, -.5, 0));
            var rush = land.Prop("Rush", Layer.IgnoreRaycast).Add(new RushingGround());
            // A trigger reports contact without stopping anything, so the solid ground still does
            // the holding up. Its layer keeps it out of default raycasts.
            rush.Owner.SolidOnFloor((60, .12, 2 * Reach)).IsTrigger = true;
            return place;
        }
    }
}
