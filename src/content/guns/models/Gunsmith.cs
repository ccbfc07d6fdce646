/*
 * Turns side-view measurements into solid gun parts on a MeshBuilder. Points arrive as (z, y) and
 * are reordered to (x, y, z), with widths centred on x = 0, so parts straddle the middle of the
 * gun. Small parts such as Bar, Pipe and Pin feed larger ones such as Grip, Scope and Rail, and
 * they return a builder so that calls chain. Parts that repeat or mirror something do so in a
 * separate statement and go on from the plain m, otherwise the next part in the chain would be
 * repeated too.
 */
namespace Stillshot.Content.Guns;

/// <summary>The finishes and parts that guns are put together from. A point is (z, y); a span is (from, to).</summary>
internal static class Gunsmith
{
    public static readonly MeshPaint Black = (0x22263A, 0x383E58);
    public static readonly MeshPaint Gunmetal = (0x434B68, 0x667092);
    public static readonly MeshPaint Steel = (0x8E9BB8, 0xD5DEEE);
    public static readonly MeshPaint Brass = (0xE09416, 0xFFD95A);
    public static readonly MeshPaint Walnut = (0x8A4420, 0xC4733A);
    public static readonly MeshPaint Ivory = (0xCFD8EA, 0xFFFFFF);
    public static readonly MeshPaint Red = (0xC4222F, 0xFF4B47);
    public static readonly MeshPaint Orange = (0xE85F10, 0xFF9A2B);

    /// <summary>
    /// A dark colour laid over a surface to look like an opening; no geometry is cut away.
    /// </summary>
    private const int Hole = 0x12141F;

    public static MeshPaint Lamp(int rgb) => Color.Hex(rgb).Glowing();

    extension(MeshBuilder m)
    {
        /// <summary>A side view with softened corners and edges.</summary>
        public MeshBuilder Side(MeshPaint paint, double width, double rounding, params Xy[] outline) =>
            m.Profile(paint, default, Contour.Rounded(outline, rounding, steps: 2), width, bevel: Math.Min(.45, width / 5));

        // Centred across the gun, so a bar wider than the body shows on both sides, and a narrower
        // one is hidden inside it.
        public MeshBuilder Bar(MeshPaint paint, Xy z, Xy y, double width, double bevel = .35) =>
            m.Slab(paint, (-width / 2, y.X, z.X), (width / 2, y.Y, z.Y), bevel);

        // The span must run from back to front, as its length sets the bevel: a quarter of it, up
        // to .3. A ring .8 long gets .2, so its two bevels cannot meet.
        public MeshBuilder Pipe(MeshPaint paint, Xy z, double y, double radius) =>
            m.Cylinder(paint, (0, y, z.X), (0, y, z.Y), radius, bevel: Math.Min(.3, (z.Y - z.X) / 4), sides: radius > 2 ? 14 : 10);

        /// <summary>A pipe with a bore.</summary>
        public MeshBuilder Barrel(MeshPaint paint, Xy z, double y, double radius) =>
            m.Pipe(paint, z, y, radius).Bore((z.Y, y), radius * .62);

        // The disc floats .03 in front of the given z, because in the same plane as the pipe's end
        // face the two would flicker.
        public MeshBuilder Bore(Xy at, double radius, MeshPaint? paint = null) =>
            m.Disc(paint ?? Hole, (0, at.Y, at.X + .03), radius, (0, 180, 0), 12);

        /// <summary>Something turned on a lathe about a line along the barrel; its profile is (radius, z).</summary>
        public MeshBuilder Spindle(MeshPaint paint, double y, params Xy[] profile) =>
            m.Lathe(paint, (0, y, 0), profile, sides: 14, turn: (90, 0, 0));

        // Turned a quarter about x, so that the ring goes round the barrel.
        public MeshBuilder Hoop(MeshPaint paint, Xy at, double radius, double thickness) =>
            m.Torus(paint, (0, at.Y, at.X), radius, thickness, (90, 0, 0), sides: 12, tubeSides: 5);

        /// <summary>A pin right through the gun, seen as a round head on each side.</summary>
        public MeshBuilder Pin(MeshPaint paint, Xy at, double width, double radius = .45) =>
            m.Cylinder(paint, (-width / 2, at.Y, at.X), (width / 2, at.Y, at.X), radius, bevel: radius > 1 ? .35 : 0,
                sides: radius > 1 ? 16 : 8);

        // The first copy stays where it is drawn and the others step towards the muzzle. Whatever
        // is drawn on the returned builder is repeated, so end the chain there.
        public MeshBuilder Along(int count, double step) => m.Row(count, (0, 0, step));

        /// <summary>Dark slots in both sides.</summary>
        public MeshBuilder Vents(int count, double step, Xy z, Xy y, double width)
        {
            // One bar runs right through and shows .06 on each side, so width must be that of the
            // body at this spot.
            m.Along(count, step).Bar(Hole, z, y, width + .12, bevel: 0);
            return m;
        }

        // The second tube is the trigger itself, thinning from .42 to .28 towards its tip.
        public MeshBuilder Trigger(MeshPaint guard) => m
            .Tube(guard, [(0, .3, 1.5), (0, -.5, 3.8), (0, .2, 6), (0, 3.4, 6.6)], .42, smooth: 3, sides: 6)
            .Tube(Steel, [(0, 3.4, 3.5), (0, 1.8, 3.5), (0, .9, 4.3)], .42, .28, smooth: 2, sides: 6);

        // Drawn around the origin, where the hand holds the gun. The panel is 3.8 wide against the
        // frame's 3.2, so it stands .3 proud on each side. The frame rises to y 4, so a body that
        // starts near y 3 overlaps it and leaves no gap.
        public MeshBuilder Grip(MeshPaint frame, MeshPaint panel) => m
            .Side(frame, 3.2, .9, (-2.4, 4), (2.8, 4), (2.2, .4), (1.2, -5.6), (-4, -5.6), (-1.9, 1.6))
            .Side(panel, 3.8, .8, (-1.1, 1.7), (1.5, 1.7), (.4, -4.6), (-2.9, -4.6))
            .Pin(Steel, (-.6, -1.6), 4, .35)
            .Trigger(frame);

        /// <summary>The round-backed butt of an old-fashioned gun.</summary>
        public MeshBuilder Butt(MeshPaint wood, MeshPaint guard) => m
            .Side(wood, 3.7, 1.8, (-1.6, 4.6), (2.6, 4), (1.4, 0), (1.2, -5.6), (-4.8, -5.6), (-4, .5))
            .Pin(Brass, (-1.2, -1), 4, .65)
            .Trigger(guard);

        /// <summary>A notch at the back and a bright bead at the front.</summary>
        public MeshBuilder Sights(Xy z, double y, int bead = 0xFF5A3C)
        {
            // Mirrored draws a block on each side, and the space between them is the notch.
            m.Mirrored.Box(Black, (.7, y + .3, z.X), (.7, 1.1, 1.2), .15);
            return m.Side(bead, .7, .3, (z.Y - 1.8, y - .3), (z.Y, y - .3), (z.Y, y + 1.1), (z.Y - .8, y + 1.1));
        }

        // Here y is the middle of the tube. The span must be longer than 6, since the narrow part
        // runs from 2.4 after its start to 3.6 before its end.
        public MeshBuilder Scope(MeshPaint paint, Xy z, double y, int lens)
        {
            m.Along(2, (z.Y - z.X) * .3).Bar(Black, (z.X + 2.6, z.X + 3.8), (y - 3, y), 1.4, .2);
            return m
                .Spindle(paint, y, (0, z.X), (1.5, z.X), (1.5, z.X + 1.6), (1, z.X + 2.4), (1, z.Y - 3.6), (1.9, z.Y - 2.2), (1.9, z.Y),
                    (0, z.Y))
                .Cylinder(Brass, (0, y, z.X + 4.8), (0, y + 1.8, z.X + 4.8), .6, sides: 8)
                .Bore((z.Y, y), 1.5, Lamp(lens));
        }

        /// <summary>A magazine that curves forwards from its top, with ribs across it.</summary>
        public MeshBuilder Banana(MeshPaint paint, Xy top, double length, double depth, double curve)
        {
            // Here t runs from 0 at the top to 1 at the bottom, and side is 1 for the front edge
            // and -1 for the back. The squared term bends the magazine more the lower it gets, and
            // the last term tilts its base. With length 10, depth 4 and curve 3, the bottom
            // corners lie at (5, -9.1) and (1, -10.9) from the top.
            Xy Edge(double t, double side) => (top.X + curve * t * t + side * depth / 2, top.Y - length * t + side * curve * t * .3);

            double[] steps = [0, .33, .66, 1];
            foreach (var t in new[] { .4, .62, .84 })
                m.Beam(paint.Darker(.25), (0, Edge(t, -.7).Y, Edge(t, -.7).X), (0, Edge(t, .7).Y, Edge(t, .7).X), (2.7, .45));
            // Goes down the front edge and back up the rear one, so the outline does not cross
            // itself.
            return m.Side(paint, 2.4, .5, [.. steps.Select(t => Edge(t, 1)), .. steps.Reverse().Select(t => Edge(t, -1))]);
        }

        // A tooth starts every 1.5 for as long as the start fits. A span from 11.6 to 17 gives
        // (int)3.6 + 1 = 4 teeth, the last from 16.1 to 16.9. If the span is an exact multiple of
        // 1.5, the last starts at its end and runs .8 past it.
        public MeshBuilder Rail(Xy z, double y)
        {
            m.Along((int)((z.Y - z.X) / 1.5) + 1, 1.5).Bar(Black, (z.X, z.X + .8), (y, y + .8), 2, bevel: 0);
            return m;
        }
    }
}
