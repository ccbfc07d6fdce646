using static Stillshot.Content.Settings.TrainKit;

namespace Stillshot.Content.Settings;

/// <summary>The arena of the last boss: his private train from end to end, and a goods train that keeps pace with it.</summary>
internal static class BaronsSpecial
{
    private const double EngineAt = 66;

    public static readonly Xyz CabRoof = (0, 1.85, EngineAt + 1.4), SteamDome = (0, 3.4, EngineAt + 4);

    /// <summary>One unit wide, and panelled.</summary>
    private static readonly Piece SaloonLeaf = new(m =>
    {
        m.Extrude((DeepTeal, Teal), default, [(.01, .05), (.99, .05), (.99, 1.7), (.6, 1.62), (.01, 1.3)], .08, .02)
            .Box(Brass, (.5, .45, 0), (.74, .54, .1), .02).Box(Ivory, (.5, .45, 0), (.62, .42, .11))
            .Box(Brass, (.9, .9, 0), (.06, .3, .16), .025)
            .Extrude(Brass, (.5, 1.14, 0), Contour.Star(.27, .14, 8), .11);
    });

    /// <summary>
    /// Round the doors, and high enough for the camera. Its name is on a plate by the left post: over the doors, the title at the
    /// top of the screen would lie on it.
    /// </summary>
    private static readonly Piece Portal = new(m =>
    {
        m.Mirrored.Cylinder((Sand, Ivory), (1.16, 0, 0), (1.16, 3.2, 0), .12).Block(Teal, (1.16, 0, 0), (.34, .4, .34), .04)
            .Block(DeepTeal, (1.65, 0, 0), (.8, .9, .12), .03).Box(Brass, (1.65, .92, 0), (.86, .07, .18), .02);
        m.Box(Brass, (0, 3.2, 0), (2.56, .14, .16), .05);
        m.Sign("PRIVATE").At((-1.78, 2.3, -.1)).Box(Brass, default, (1.1, .44, .1), .04).Box(Ink, default, (.98, .34, .14), .03)
            .Text(Ivory, (0, 0, -.08), "PRIVATE", .22, italic: true);
    });

    private static readonly Piece Carpet = new(m => m.Floor(Brass, (0, .024, 0), (1.5, 12)).Floor(Heather, (0, .03, 0), (1.3, 12))
        .Row(6, (0, 0, 2)).Flat(Ivory, (0, .036, -5), Contour.Star(.4, .2, 8), (90, 0, 0)))
    { CastsShadows = false };

    public static void Build(Duel arena)
    {
        arena.Desert().FlatCar(-6, 8, bridged: false).Put(Carpet, (0, 0, 1)).Handrails(-5.5, 7.5).At((0, 0, -5.5), 90).Put(Handrail[4]);
        arena.Threshold.Put(Portal).BossDoors(SaloonLeaf, 1);
        arena.Flanking(PottedCactus, 1.6, 2.4).Put(Settee[Heather], (-1.6, 0, 1), -90).Flanking(Lantern, 1.85, -2.5)
            .Flanking(Lantern, 1.85, 7);

        arena.FlatCar(8, 21).Put(Carpet, (0, 0, 14.5)).Handrails(8.5, 20.5).Put(Trunks[Denim], (0, 0, 18.7))
            .Put(GrandPiano, (-1.3, 0, 17.2), 30)
            .Put(Parasol[Heather], (1.5, 0, 17)).Flanking(PottedCactus, 1.7, 20);
        arena.StepsUp(21).Wagon(28, 42, static length => DayCoach[length]).Wagon(42, 54, static length => Tanker[(length, "BARON OIL")])
            .Wagon(54, EngineAt, static length => DayCoach[length]).Locomotive(EngineAt)
            .Solid((-1.5, 1.5, EngineAt + .6), (1.5, CabRoof.Y, EngineAt + 2.6)).Solid((-.7, 0, EngineAt + 2.6), (.7, 2.7, EngineAt + 8));

        var goods = arena.Alongside.FlatCar(10, 22, Denim, bridged: false).FlatCar(22, 34, Denim)
            .Wagon(34, 50, static length => DayCoach[length], Denim).Wagon(50, 60, static length => Tanker[(length, "SOLAZUL OIL")], Denim)
            .Wagon(60, 72, static length => DayCoach[length], Denim).Wagon(72, 81, static _ => DieselEngine, Denim);
        foreach (var (i, z) in ((double[])[13.5, 18.5, 25.5, 30.5]).Index())
            goods.Put(Container[i % 2 == 0 ? ("BARON", Heather) : ("MESA", Denim)], (.9, 0, z));
    }
}
