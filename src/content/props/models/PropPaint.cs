namespace Stillshot.Content.Props;

/// <summary>The colours and markings that props share. Orange says "shoot this".</summary>
public static class PropPaint
{
    public const int Orange = 0xFF8A1E;
    public const int DeepOrange = 0xF2600F;
    public const int Yellow = 0xFFD23F;
    public const int Ink = 0x2B2F45;
    public const int Iron = 0x555E7A;
    public const int Steel = 0x9AA7C0;
    public const int Chrome = 0xDCE4F0;
    public const int White = 0xFAFBFF;
    public const int Red = 0xE8362F;
    public const int DarkRed = 0xA81F2E;
    public const int Wood = 0xE3B578;
    public const int DarkWood = 0xB9834B;
    public const int Window = 0x8FD8F8;

    /// <summary>The enemy's vehicles are dark, so that their red riders stand out.</summary>
    public const int Slate = 0x434B7A, LightSlate = 0x5D68A0;

    public static MeshPaint Hot => (DeepOrange, Orange);

    extension(MeshBuilder m)
    {
        /// <summary>Yellow and black stripes, seen from -z.</summary>
        public MeshBuilder Hazard(Xyz at, Xy size, Xyz turn = default) => m.Stripes(Yellow, Ink, at, size, Math.Min(.11, size.Y), turn);

        /// <summary>A target, seen from -z.</summary>
        public MeshBuilder Bullseye(Xyz at, double radius, Xyz turn = default)
        {
            var face = m.At(at, turn);
            for (var ring = 0; ring < 4; ring++)
                face.Disc(ring % 2 == 0 ? White : DeepOrange, (0, 0, -.004 * ring), radius * (1 - ring * .24), sides: 20);
            return m;
        }

        /// <summary>A warning diamond with a flame in it, seen from -z.</summary>
        public MeshBuilder FlameSign(Xyz at, double size, Xyz turn = default)
        {
            Xy[] flame = [(0, -.3), (.17, -.23), (.23, -.05), (.15, .15), (.1, .05), (-.01, .36), (-.11, .1), (-.17, .16), (-.23, -.06),
                (-.17, -.23)];
            m.At(at, turn, size)
                .Box(Ink, default, (.86, .86, .1), turn: (0, 0, 45))
                .Quad(White, (0, 0, -.06), (.74, .74), (0, 0, 45))
                .Flat((Red, Orange), (0, 0, -.08), flame)
                .Flat(Yellow, (0, -.1, -.1), [(0, -.17), (.09, -.08), (0, .14), (-.09, -.08)]);
            return m;
        }

        /// <summary>Links from a point straight up.</summary>
        public MeshBuilder Chain(Xyz foot, double length)
        {
            const double pitch = .15;
            for (var link = 0; link * pitch < length - pitch / 2; link++)
            {
                m.At(foot + (0, (link + .5) * pitch, 0), (0, link % 2 * 90 + 20, 0)).Scaled(1, 1.65, 1)
                    .Torus(Iron, default, .045, .017, (90, 0, 0), sides: 8, tubeSides: 4);
            }
            return m;
        }

        /// <summary>A lattice girder along +z, as on a crane.</summary>
        public MeshBuilder Girder(MeshPaint paint, double length, double width = .26)
        {
            var (half, bays) = (width / 2, (int)Math.Max(1, Math.Round(length / width / 1.6)));
            var bay = length / bays;
            m.Around(4, (0, 0, 1)).Box(paint, (half, half, length / 2), (.05, .05, length))
                .Row(bays, (0, 0, bay)).Beam(paint.Darker(.1), (half, -half, 0), (half, half, bay), (.03, .03));
            return m;
        }
    }
}
