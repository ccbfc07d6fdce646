using static Stillshot.Content.Props.PropPaint;

namespace Stillshot.Content.Props;

public static class TrapModels
{
    public static readonly Vector3 LoadSize = new(1.9f, 0.85f, 1.3f);
    public const float SlingHeight = 0.45f;
    public const float BallRadius = 0.45f;

    /// <summary>A freight container standing on its origin, with slings that meet above it.</summary>
    public static Lazy<Mesh> Load { get; } = MeshBuilder.Lazy(m =>
    {
        const int paint = 0x2FA4C9, trim = 0x1D7396;
        var (x, height, z) = (LoadSize.X / 2, LoadSize.Y, LoadSize.Z / 2);
        m.Block(paint, (0, .02, 0), LoadSize - new Vector3(.08f, .04f, .08f));
        m.MirroredZ.Row(9, (.19, 0, 0)).Block(0x4DBBDD, (-.76, .08, z - .04), (.09, height - .16, .04));
        m.Mirrored.Row(6, (0, 0, .19)).Block(0x4DBBDD, (x - .04, .08, -.475), (.04, height - .16, .09));
        m.Row(2, (0, height - .09, 0)).Block(trim, default, (2 * x - .02, .09, 2 * z - .02), .015);
        m.Mirrored.MirroredZ.Block(trim, (x - .05, 0, z - .05), (.11, height + .02, .11), .015)
            .Cylinder(Ink, (x - .06, height, z - .06), (0, height + SlingHeight, 0), .014, sides: 5);
        m.Around(2).Box(White, (0, .46, -z), (.86, .36, .03), .01).Text(Ink, (0, .46, -z - .018), "20 TON", .19, maxWidth: .76)
            .Hazard((0, .045, -z + .006), (2 * x - .24, .07));
    });

    /// <summary>The lock that holds a load or a pendulum; about its centre.</summary>
    public static Lazy<Mesh> Shackle { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Hot, (0, 0, -.07), (0, 0, .07), .23, .03, sides: 20).Around(2).Bullseye((0, 0, -.073), .175);
        m.Row(2, (0, .48, 0)).Torus(Yellow, (0, -.24, 0), .06, .025, (90, 0, 0), sides: 10);
    });

    /// <summary>From its origin up, by length.</summary>
    public static MeshCache<float> Chain { get; } = new((m, length) => m.Chain(default, length));

    /// <summary>A mast with a jib that ends over the origin, by height and by where along x the mast stands.</summary>
    public static MeshCache<(float Height, float MastX)> Crane { get; } = new((m, crane) =>
    {
        var (height, x) = crane;
        var back = Math.Sign(x);
        m.Block(Steel, (x, 0, 0), (.6, .22, .6), .04).Hazard((x, .11, -.303), (.5, .12));
        m.Facing((x, .2, 0), (0, 1, 0)).Girder(Yellow, height + .1);
        m.Facing((x + back * .7, height + .2, 0), (-back, 0, 0)).Girder(Yellow, Math.Abs(x) + 1);
        m.Box(Iron, (x + back * .62, height + .05, 0), (.42, .5, .4), .04).Box(Iron, (0, height + .04, 0), (.34, .16, .34), .03);
        m.Cone(Yellow, (x, height + .3, 0), (x, height + .95, 0), .14, .03, sides: 4);
        m.Cylinder(Ink, (x, height + .92, 0), (0, height + .33, 0), .012, sides: 4);
        m.Cylinder(Ink, (x, height + .92, 0), (x + back * .65, height + .33, 0), .012, sides: 4);
    });

    /// <summary>An arm that hangs from its origin with a studded ball at the end, by length.</summary>
    public static MeshCache<float> WreckingBall { get; } = new((m, length) =>
    {
        m.Cylinder(Iron, (0, 0, -.14), (0, 0, .14), .16, .03).Cylinder(Steel, default, (0, -length, 0), .05, sides: 8);
        var ball = m.At((0, -length, 0));
        ball.Sphere((Ink, Iron), default, BallRadius, 16).Cone(Yellow, (0, .38, 0), (0, .62, 0), .16, .07, .01);
        ball.Around(8, (0, 0, 1)).Turned(0, 0, 22.5).Cone(Chrome, (BallRadius - .03, 0, 0), (BallRadius + .15, 0, 0), .085, .012, sides: 8);
        ball.Around(2).Cylinder(Hot, (0, 0, -.3), (0, 0, -.45), .27, .02, sides: 20).Bullseye((0, 0, -.453), .22);
    });

    /// <summary>An A-frame behind the swing, under an axle at the given height.</summary>
    public static MeshCache<float> Gallows { get; } = new((m, height) =>
    {
        const double depth = 1.1, spread = 1.9;
        m.Cylinder(Chrome, (0, height, -.25), (0, height, depth + .15), .075).Box(Iron, (0, height, depth), (.44, .44, .4), .05);
        var leg = m.Mirrored;
        leg.Block(Steel, (spread, 0, depth), (.55, .2, .55), .04).Hazard((spread, .1, depth - .278), (.45, .11));
        leg.Facing((spread, .1, depth), (-spread, height - .1, 0)).Girder(Yellow, Math.Sqrt(spread * spread + height * height) - .2, .2);
    });

    /// <summary>The boom from the top of the gallows that holds the ball back, by where along x it ends.</summary>
    public static MeshCache<float> Boom { get; } = new((m, x) =>
        m.Facing((0, 0, 1.1), (x, 0, -1.1)).Girder(Yellow, Math.Sqrt(x * x + 1.21), .16)
            .Sphere(Iron, (0, 0, Math.Sqrt(x * x + 1.21)), .15));

    public static Lazy<Mesh> ButtonStand { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Iron, default, (.42, .06, .34), .02).Block(Steel, (0, .05, .02), (.1, .6, .1), .015);
        m.Box(Hot, (0, .88, .02), (.58, .58, .14), .04).Stripes(Yellow, Ink, (0, .88, -.053), (.48, .48), .08);
        m.Cylinder(Chrome, (0, .88, -.04), (0, .88, -.085), .21, .012, sides: 20);
    });

    /// <summary>White: its material gives it its colour.</summary>
    public static Lazy<Mesh> Button { get; } = MeshBuilder.Lazy(m => m.Dome(White, default, (.17, .11, .17), 20, (-90, 0, 0)));

    /// <summary>Points along +z, with its tip at the origin.</summary>
    public static Lazy<Mesh> Arrow { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Wood, (0, 0, -.85), (0, 0, -.15), .022, sides: 6).Cone(Chrome, (0, 0, -.22), default, .07, sides: 6);
        m.Around(3, (0, 0, 1)).Profile(Orange, default, [(-.85, .02), (-.62, .02), (-.72, .1), (-.9, .1)], .012);
    });

    /// <summary>A tube on a post; the arrow leaves its origin along +z. By height above the floor.</summary>
    public static MeshCache<float> Launcher { get; } = new((m, height) =>
    {
        m.Block(Iron, (0, -height, -.55), (.34, .05, .5), .015).Block(Steel, (0, -height, -.55), (.09, height, .14), .015);
        m.Cylinder(Iron, (0, 0, -.95), (0, 0, -.3), .12, .03).Cylinder(Hot, (0, 0, -.38), (0, 0, -.26), .145, .02)
            .Disc(Ink, (0, 0, -.257), .1, (0, 180, 0));
        m.StripedBand(Yellow, Ink, (0, 0, -.65), .124, .2, 4, (90, 0, 0));
    });

    /// <summary>A hopper 2.2 by 1.6, open at the top.</summary>
    public static Lazy<Mesh> Hopper { get; } = MeshBuilder.Lazy(m =>
    {
        m.Block(Ink, default, (2.1, .1, 1.5));
        m.Around(2).Block(Iron, (0, 0, -.76), (2.2, .42, .1), .02).Block(Iron, (1.06, 0, 0), (.1, .42, 1.6), .02)
            .Hazard((0, .3, -.813), (2.1, .14)).Hazard((1.113, .3, 0), (1.5, .14), (0, -90, 0))
            .Block(Yellow, (0, .41, -.76), (2.26, .05, .15), .015).Block(Yellow, (1.06, .41, 0), (.15, .05, 1.62), .015);
    });

    /// <summary>A toothed roller along z.</summary>
    public static Lazy<Mesh> Roller { get; } = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(Iron, (0, 0, -.72), (0, 0, .72), .11, sides: 8);
        for (var disc = 0; disc < 6; disc++)
            m.Extrude(disc % 2 == 0 ? Chrome : Steel, (0, 0, -.6 + disc * .24), Contour.Star(.29, .18, 7), .09, turn: (0, 0, disc * 17));
    });

    /// <summary>A hoarding 1.5 by 1, about its centre.</summary>
    public static Lazy<Mesh> Hoarding { get; } = MeshBuilder.Lazy(m =>
    {
        m.Box(Hot, default, (1.5, 1, .12), .04).Mirrored.Torus(Chrome, (.55, .53, 0), .05, .016, (90, 0, 0), sides: 8);
        m.Around(2).Quad(White, (0, 0, -.063), (1.34, .84)).Bullseye((0, .1, -.068), .28)
            .Text(Ink, (0, -.3, -.068), "MIND YOUR HEAD", .12, maxWidth: 1.2);
    });

    /// <summary>A brick wall standing on its origin, by columns and rows of bricks.</summary>
    public static MeshCache<(int Columns, int Rows)> Wall { get; } = new((m, wall) =>
    {
        var (width, height, shades) = (wall.Columns * .48, wall.Rows * .29, new Rng(7));
        m.Block(0xF3E3D3, default, (width - .06, height - .02, .22));
        for (var row = 0; row < wall.Rows; row++)
        {
            for (var left = -width / 2 - row % 2 * .24; left < width / 2 - .01; left += .48)
            {
                var (from, to) = (Math.Max(left, -width / 2), Math.Min(left + .48, width / 2));
                var shade = Color.Hex(0xD9826A).Lighter(shades.Range(0, .22f));
                m.Block(shade, ((from + to) / 2, row * .29, 0), (to - from - .02, .27, .27), .02);
            }
        }
        m.Block(Iron, (0, height - .01, 0), (width + .06, .13, .33), .02).Hazard((0, height + .055, -.168), (width - .02, .085));
        m.Cylinder(Hot, (0, height * .55, -.1), (0, height * .55, -.18), .42, .02, sides: 24).Bullseye((0, height * .55, -.183), .36);
    });

    /// <summary>A hovering deck whose top is at the origin, by width and depth.</summary>
    public static MeshCache<Vector2> Deck { get; } = new((m, size) =>
    {
        m.Box((Iron, Steel), (0, -.09, 0), (size.X, .18, size.Y), .04).Floor(Chrome, (0, .003, 0), (size.X - .2, size.Y - .2));
        m.Around(2).Hazard((0, -.09, -size.Y / 2 - .003), (size.X - .14, .09))
            .Hazard((size.X / 2 + .003, -.09, 0), (size.Y - .14, .09), (0, -90, 0));
        m.Mirrored.MirroredZ.At((size.X / 2 - .24, -.18, size.Y / 2 - .24))
            .Cone(Ink, default, (0, -.17, 0), .12, .18, .02).Cone(Color.Hex(Window).Glowing(), (0, -.17, 0), (0, -.42, 0), .13, sides: 8);
        m.Mirrored.Tube(Yellow, [(size.X / 2 - .06, 0, size.Y / 2 - .06), (size.X / 2 - .06, .5, size.Y / 2 - .06)], .025);
        m.Row(2, (0, .24, 0))
            .Capsule(Yellow, (.06 - size.X / 2, .26, size.Y / 2 - .06), (size.X / 2 - .06, .26, size.Y / 2 - .06), .025, 6);
    });
}
