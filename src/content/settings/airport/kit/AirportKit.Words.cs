namespace Stillshot.Content.Settings;

// The words in which the terminal is laid out. Distances are along the place's own z, in whole bays.
public static partial class AirportKit
{
    public static readonly (string Name, int Color) Aerilo = ("AERILO", Azure), Zefira = ("ZEFIRA", Lagoon), Nimbo = ("NIMBO AIR",
        0x8E7BE8);

    private static readonly Piece Wire = Shadowless(m => m.Block(Pewter, default, (.03, 1, .03)));

    extension(Place place)
    {
        /// <summary>A stretch of hall. The walls on either side repeat, and are glass unless given.</summary>
        public Place Concourse(double from, double to, TerminalFloor floor, Piece[]? left = null, Piece[]? right = null,
            Piece? roof = null) =>
            place.Bays(BayFloor[floor], from, to).Bays(roof ?? VaultedRoof, from, to).HallWalls(from, to, left, right);

        public Place HallWalls(double from, double to, Piece[]? left = null, Piece[]? right = null)
        {
            foreach (var (i, bay) in BaysOf(place, from, to).Index())
            {
                bay.Put(left?[i % left.Length] ?? GlassWall, (-HallHalfWidth, 0, 0), -90);
                bay.Put(right?[i % right.Length] ?? GlassWall, (HallHalfWidth, 0, 0), 90);
            }
            return place.Solid((-HallHalfWidth - .3, 0, from), (-HallHalfWidth, WallHeight, to))
                .Solid((HallHalfWidth, 0, from), (HallHalfWidth + .3, WallHeight, to));
        }

        public Place Bays(Piece piece, double from, double to)
        {
            foreach (var bay in BaysOf(place, from, to))
                bay.Put(piece);
            return place;
        }

        /// <summary>A glazed square about the place, where the hall turns right (1) or left (-1).</summary>
        public Place HallCorner(int side, TerminalFloor floor)
        {
            place.At(default, -90 * side).GlassFront(HallHalfWidth);
            return place.Put(CornerFloor[(floor, side)]).Put(CornerRoof).GlassFront(HallHalfWidth);
        }

        /// <summary>Walls off both ends of a straight chunk that is not a glass hall, leaving a way through.</summary>
        public Place Gateways(string name, int color) => place.Put(Gateway[(name, color)], (0, 0, .25))
            .Put(Gateway[(name, color)], (0, 0, 17.7));

        /// <summary>A window across the whole hall.</summary>
        public Place GlassFront(double z) => place.Put(GlassWall, (-BayLength / 2, 0, z)).Put(GlassWall, (BayLength / 2, 0, z));

        /// <summary>The ground under a whole level.</summary>
        public Place Apron() => place.Put(ApronGround, (0, ApronLevel, 0));

        /// <summary>Stands on the apron, below a point of the terminal's floor.</summary>
        public Place Outside(Piece piece, double x, double z, double yaw = 0) => place.Put(piece, (x, ApronLevel, z), yaw);

        public Place ParkedAirliner((string Name, int Color) livery, double x, double z, double yaw = 0) =>
            place.Outside(StandMarkings, x, z, yaw).Outside(Airliner[livery], x, z, yaw);

        /// <summary>Nose to the left (-1) or right (1) window, late in a straight chunk, where the narrow view finds it.</summary>
        public Place DockedAirliner((string Name, int Color) livery, int side) =>
            place.ParkedAirliner(livery, 10.4 * side, 15.5, 86 * side).Outside(JetBridge, 3.2 * side, 11, side > 0 ? -50 : -130);

        /// <summary>A scale model that hangs under the roof, from a point on its belly.</summary>
        public Place ModelAirliner((string Name, int Color) livery, Xyz at, double scale) =>
            place.Put(Airliner[livery], at, yaw: 35, scale).Put(Wire, at + (0, 2.8 * scale, 0));

        /// <summary>An airliner that climbs out again and again along the place's -z.</summary>
        public void Departures((string Name, int Color) livery)
        {
            const float Seconds = 16, Distance = 90, Climb = 17;
            var runway = place.Node("Departures");
            Airliner[livery].On(runway.Child("Airliner", euler: new(12, 0, 0))).LocalScale = new(.5f);
            var flight = Track.Position("Airliner", static time => new Vector3(0, Climb, -Distance) * (time / Seconds));
            runway.Add(new Animator(AnimatorGraph.Playing(new Clip(Seconds, flight) { Loops = true })));
        }
    }

    private static IEnumerable<Place> BaysOf(Place place, double from, double to) =>
        place.Row((int)Math.Round((to - from) / BayLength), (0, 0, from + BayLength / 2), (0, 0, BayLength));
}
