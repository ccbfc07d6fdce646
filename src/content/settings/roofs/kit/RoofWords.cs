namespace Stillshot.Content.Settings;

/// <summary>
/// How roofs are laid out. Every chunk stands on buildings of its own, from 1 after its start to 1 before its end, and ends heading
/// the way it began, so that its strip of skyline never meets another chunk's path.
/// </summary>
public static class RoofWords
{
    public const double RoofWidth = 6.4;

    private const double CityBlock = 7;
    private const int BlocksToEachSide = 6;

    extension(Place place)
    {
        /// <summary>A building from one z to another, with its roof at a height.</summary>
        public Place Rooftop(RoofLook look, double from, double to, double y = 0, double x = 0, double width = RoofWidth) =>
            place.Put(RoofKit.Building[((width, to - from), look)], (x, y, (from + to) / 2));

        /// <summary>
        /// The drop between two roofs, to be jumped from the height of the place: arrows before it, and death well below.
        /// </summary>
        public void Chasm(double from, double to)
        {
            place.Put(RoofKit.Chevrons, (0, 0, from - .3));
            place.KillVolume((-RoofWidth / 2, -7, from), (RoofWidth / 2, -3, to));
        }

        public Place SteelStairs(Xyz from, double rise, double run) =>
            place.Put(RoofKit.Steps[(rise, run)], from).Slope(from, from + (0, rise, run), width: 1.4);

        /// <summary>Pieces spread evenly along z at one x, turned a little towards the path.</summary>
        public Place Verge(double x, double from, double to, params Piece[] pieces)
        {
            foreach (var (i, piece) in pieces.Index())
                place.Put(piece, (x, 0, double.Lerp(from, to, i / Math.Max(1.0, pieces.Length - 1))), Math.Sign(x) * (i % 2 == 0 ? 0 : 25));
            return place;
        }

        public Place RoofFan(Xyz at)
        {
            Spinning(RoofKit.FanBlades.On(place.Node("Fan", at + (0, .5, 0))), Vector3.Up, seconds: 1.1f);
            return place.Put(RoofKit.FanHousing, at);
        }

        /// <summary>
        /// A truss over the path, with a neon sign low by its right leg, or its left (-1): over the middle, or higher, the title would
        /// pass over it. A sign seen down a long run of roofs turns to face across the path instead, and shows only its edge from afar.
        /// </summary>
        public Place NeonArch(double z, string words, int light, double span = 6.4, int side = 1, bool across = false) => place
            .Put(RoofKit.SignBridge[span], (0, 0, z)).Put(RoofKit.NeonPanel[(words, light)],
                across ? (side * (span / 2 - .3), 1.4, z + .9) : (side * (span / 2 - 1.05), 1.4, z - .24), across ? side * 90 : 0);

        /// <summary>
        /// Towers from one z to another, on both sides of a strip that is left clear; lower on the left, where the sun sets.
        /// </summary>
        public void Skyline(double from, double to, double clearFrom = -6, double clearTo = 6)
        {
            var dice = new Rng((int)(from * 13 + to * 101 + clearFrom * 7 + clearTo * 3));
            var rows = (int)Math.Max(1, Math.Round((to - from) / CityBlock));
            for (var row = 0; row < rows; row++)
            {
                for (var block = 0; block < BlocksToEachSide; block++)
                {
                    var (z, away) = (double.Lerp(from, to, (row + .5) / rows), 2.7 + block * CityBlock);
                    PutTower(clearFrom - away - dice.Value(), z, block, tallest: block == 0 ? 17 : 20);
                    PutTower(clearTo + away + dice.Value(), z, block, tallest: block == 0 ? 23 : 26);
                }
            }

            void PutTower(double x, double z, int block, int tallest) => place.Put(
                RoofKit.Tower[(dice.Int(0, 7), tallest - 3 * dice.Int(0, 4), IsNear: block == 0)],
                    (x, -RoofKit.HazeDepth, z + dice.Range(-.5f, .5f)));
        }

        /// <summary>Towers across the run's line, to close the view before a level's start or beyond its end.</summary>
        public void Downtown(double from, double to) => place.Skyline(from, to, clearFrom: -.6, clearTo: .6);

        /// <summary>Needed once in a level.</summary>
        public void Sundown() => RoofKit.SettingSun.On(place.Node("Sun")).Add(new AtInfinity());
    }

    extension(Course course)
    {
        /// <summary>The skyline beside a chunk, so far from its path, and the footbridge to the next chunk.</summary>
        public void InTheCity(double left = 5.2, double right = 5.2)
        {
            var end = course.End.Origin;
            course.Skyline(0, end.Z, Math.Min(0, end.X) - left, Math.Max(0, end.X) + right);
            course.End.Put(RoofKit.Footbridge[2.4], (0, 0, -1.2));
        }
    }

    /// <summary>Turns an object about one of its own axes, once in so many seconds.</summary>
    public static void Spinning(SceneObject thing, Vector3 axis, float seconds) => thing.Add(new Animator(AnimatorGraph.Playing(
        new Clip(seconds, Track.Euler(Track.Self, time => axis * (360 * time / seconds))) { Loops = true })));

    /// <summary>Goes with the camera, and so never comes nearer.</summary>
    private sealed class AtInfinity : Component
    {
        protected override void OnLateFrame() => Position = Camera.Main.Position;
    }
}
