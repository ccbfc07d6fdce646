namespace Stillshot.Content.Levels;

/// <summary>
/// Vehicles that bring a zone's enemies with them. Each is given the point at which it is seen in slow motion, and works out its own
/// way there; it sets off 0.8 s before the zone, which therefore must not begin within 3 units of its chunk's start.
/// </summary>
public static class VehicleWords
{
    internal const double SetsOffAt = -.8;

    private static readonly EnemyActionType[] TruckPoses = [EnemyActionType.CarBack1, EnemyActionType.CarBack2, EnemyActionType.CarBack3];

    extension(Zone zone)
    {
        /// <summary>
        /// A pick-up with up to three riders. It comes from 7 units back along its heading (90 crosses from the left, 180 comes head-on)
        /// and, with its riders dead, somersaults on for about 5 more: leave that lane clear and let it end off the path. Bullets pass
        /// through the truck itself, but a bomb within 2 of it takes it and all aboard.
        /// </summary>
        public Car Truck(Xyz at, double heading = 90, int riders = 2)
        {
            var way = (Xyz)(Rotations.Euler(0, (float)heading, 0) * Vector3.Forward);
            var middle = at + way * .5;
            var (car, drive) = Vehicles.Truck(zone.Node("Truck"), zone.Progress(SetsOffAt),
                Leg(SetsOffAt, middle - way * 7), Leg(0, middle - way * 2.8), Leg(.7, middle - way * .4), Leg(1.35, middle + way * 1.3));
            zone.Triggers.Add(drive.Owner);
            zone.Board(car.Owner, Vehicles.TruckSeats[..riders]);
            foreach (var (rider, pose) in zone.Enemies[^riders..].Zip(TruckPoses))
                rider.EnemyActionType = pose;
            return car;
        }

        /// <summary>
        /// A helicopter with one or two riders in its doorway, whose floor is at the point: 1.3 to 1.8 up, at z = 9 to 10. It swoops in
        /// from 7 to the right and 3 higher, under a clear sky; its nose reaches 2.1 to the left and its tail 3.4 to the right. Any hit
        /// brings it down, more or less on the spot, so let it hover beside the path or over a drop.
        /// </summary>
        public EnemyHelicopter Helicopter(Xyz at, int riders = 2)
        {
            const double SideOn = 270;
            var helicopter = Vehicles.Helicopter(zone.Node("Helicopter"), zone.Progress(SetsOffAt),
                Leg(SetsOffAt, at + (7, 3, 3), SideOn), Leg(0, at + (2.4, .8, .6)), Leg(.7, at + (.3, 0, 0)), Leg(1.5, at + (-.9, .1, .4)),
                Leg(3.5, at + (-2, 1.5, 2)));
            zone.Triggers.Add(helicopter.Owner);
            zone.Board(helicopter.Owner, Vehicles.HelicopterSeats[..riders]);
            zone.AllowsToughEnemy = false;

            // The crash throws its riders fore and aft, which would only wedge them in the cabin.
            foreach (var wall in helicopter.Owner.Components.OfType<Collider>().Where(static part => part.Center.Y > 0))
                helicopter.CarriedEnemies.SelectMany(static rider => rider.GetColliders()).Each(wall.Ignore);
            return zone.WorthWatching(helicopter);
        }

        /// <summary>
        /// A hovering deck, 1.1 deep and 0.8 wide for each rider, that waits at <paramref name="from"/> and has just reached
        /// <paramref name="at"/> as slow motion sets in: up over a roof's edge, down from the rafters. Its jets reach 0.6 below it.
        /// </summary>
        public MovablePlatform Platform(Xyz at, Xyz from, int riders = 2)
        {
            const double Spacing = .8;
            var way = at - from;
            var platform = Vehicles.Platform(zone.Node("Platform"), (.4 + Spacing * Math.Max(riders, 1), 1.1), zone.Progress(SetsOffAt),
                Leg(SetsOffAt, from), Leg(0, from + way * .6), Leg(.7, from + way * .96), Leg(1.5, from + way * 1.08));
            zone.Triggers.Add(platform.Owner);
            zone.Board(platform.Owner, Enumerable.Range(0, riders).Select(i => (Xyz)((i - (riders - 1) / 2.0) * Spacing, 0, -.1)));
            return platform;
        }

        internal void Board(SceneObject vehicle, IEnumerable<Xyz> seats, EnemyActionType[]? poses = null)
        {
            foreach (var (i, seat) in seats.Index())
            {
                var rider = vehicle.Adopt(zone.Enemy(poses?[i] ?? EnemyActionType.Stand, default, cover: false).Owner);
                rider.LocalPosition = seat;
            }
        }
    }

    internal static RoutePoint Leg(double seconds, Xyz at, double yaw = 0) => new(seconds - SetsOffAt, at, yaw);
}
