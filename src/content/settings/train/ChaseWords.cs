using static Stillshot.Content.Levels.VehicleWords;
using static Stillshot.Content.Settings.TrainKit;

namespace Stillshot.Content.Settings;

/// <summary>Vehicles that keep pace with the train, and close in for a fight. Their wrecks fall beside it and are left behind.</summary>
public static class ChaseWords
{
    private static readonly ParticleStyle Dust = Particles.Puffs(Color.Hex(Ivory), 0, .55, 1).Streaming(22) with
    {
        Aim = new(0, .1f, -1),
        Spread = (0, 8),
        Box = new(1.1f, 0, 0),
        Speed = (5, 7),
        Drag = 0,
    };

    extension(Zone zone)
    {
        /// <summary>A pick-up on the road, which has drawn level with that z as slow motion sets in. The zone must be on a deck.</summary>
        public Car Pursuer(double z, params EnemyActionType[] riders)
        {
            var at = (Xyz)(RoadLane - zone.Origin.X, GroundLevel, z);
            var (car, drive) = Vehicles.Truck(zone.Node("Pursuer"), zone.Progress(SetsOffAt),
                Leg(SetsOffAt, at + (.5, 0, -3)), Leg(0, at + (.2, 0, -1.6)), Leg(.7, at), Leg(1.2, at + (0, 0, 1.4)));
            zone.Triggers.Add(drive.Owner);
            zone.Board(car.Owner, Vehicles.TruckSeats[..riders.Length], riders);
            zone.AllowsToughEnemy = false;

            var dust = car.Owner.Child("Dust", new(0, .1f, -1.3f)).Add(new ParticleEmitter(Dust));
            RollingWheel[] wheels = [.. car.Owner.GetAllInChildren<RollingWheel>(includeInactive: true)];
            wheels.Each(static wheel => wheel.GroundSpeed = TrainSpeed);
            car.Owner.When(() => car.IsDestroyed, dust.Stop);
            return car;
        }
    }
}
