namespace Stillshot.Content.Settings;

// The words in which a train is made up. Each car takes a stretch of the place's own z, couplings included.
public static partial class TrainKit
{
    /// <summary>How much longer than the level way a flight of roof steps makes the path.</summary>
    public static double StepsDetour => Math.Sqrt(StepsLength * StepsLength + RoofLevel * RoofLevel) - StepsLength;

    extension(Place place)
    {
        /// <summary>The same place on the other track.</summary>
        public Place Alongside => place.At((SecondTrack, 0, 0));

        /// <param name="bridged">There is a plate to walk over from the car behind.</param>
        public Place FlatCar(double from, double to, int color = Teal, bool bridged = true) =>
            place.Wagon(from, to, length => PlankDeck[(length, color)], color, bridged);

        public Place Carriage(double from, double to, CarriageStyle style) =>
            place.Wagon(from, to, length => CarriageBody[(length, style)]);

        /// <summary>Any body, given its length, on wheels.</summary>
        public Place Wagon(double from, double to, Func<double, Piece> body, int color = Teal, bool bridged = true)
        {
            var (length, middle) = (to - from - 2 * CouplingGap, (from + to) / 2);
            if (bridged)
                place.Put(Gangway, (0, 0, from));
            return place.Put(Underframe[(length, color)], (0, 0, middle)).Put(body(length), (0, 0, middle));
        }

        /// <summary>A flat car 7 long, whose steps rise from 1.5 to 6.5 along it, to a landing at the next car's roof.</summary>
        public Place StepsUp(double from)
        {
            var foot = place.FlatCar(from, from + 7).At((0, 0, from + 1.5));
            foot.Put(RoofSteps).Slope(default, (0, RoofLevel, StepsLength), 1.5).Put(WaterDrums, (-1.5, 0, 1.5))
                .Put(Crate["DATES"], (1.45, 0, 2.4), 12);
            return place;
        }

        public Place Handrails(double from, double to) => place.Flanking(Handrail[to - from], CarHalfWidth - .08, (from + to) / 2);

        /// <summary>The same piece in a row, a step apart.</summary>
        public Place Lined(Piece piece, double x, double from, double step, int count, double yaw = 0)
        {
            foreach (var spot in place.Row(count, (x, 0, from), (0, 0, step), yaw))
                spot.Put(piece);
            return place;
        }
    }
}
