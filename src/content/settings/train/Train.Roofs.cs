using static Stillshot.Content.Settings.TrainKit;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// On top of the train.
public sealed partial class Train
{
    /// <summary>For a leap off a roof, where the usual framing would put the player over those below.</summary>
    private static readonly Framing Plunging = new(.25, 3.35, 1.5, Tilt: 6);

    /// <summary>From one tank to the next among jet packs, then off the end at a bomber's escort.</summary>
    private ChunkDesign Tankers => Chunk("Tankers", cars =>
    {
        OverTheTop(cars, edge: 22.6).Wagon(7, 13, static length => Tanker[(length, "AQUAVIDA")])
            .Wagon(13.6, 23, static length => Tanker[(length, "SOLAZUL OIL")], bridged: false)
            .Slab(Ink, (-.08, -.5, 13.2), (.08, -.36, 13.4)).Put(Saltway, (-1.35, 0, 33.3)).Put(WaterDrums, (1.5, 0, 32.4));
        cars.KillVolume((-CarHalfWidth, GroundLevel, 12.6), (CarHalfWidth, 1, 14));
        cars.Zone(TimeZoneType.Jump, from: 11.2 + StepsDetour, to: 14.18 + StepsDetour, zone =>
        {
            zone.AllowsToughEnemy = false;
            zone.Enemy(Knee, at: (-.8, 0, 7));
            zone.Flyer((5, -2, 9), (3, .8, 8.6), (1.4, .9, 7.6));
            zone.Enemy(JumpLeft, at: (.5, 0, 7.8), cover: false);
            zone.Flyer((-5, -2, 10), (-3, 1, 9), (-1.1, 1.45, 7.6));
            zone.Collectible((.3, 1.9, 8));
        });
        cars.Zone(TimeZoneType.FlipForward, from: 22 + StepsDetour, to: 24.98 + StepsDetour, zone =>
        {
            zone.Camera = Plunging;
            zone.Enemy(Stand, at: (-1.1, -RoofLevel, 7));
            zone.Enemy(Stand, at: (.1, -RoofLevel, 7.6), EnemyKind.Bomber);
            zone.Enemy(ShieldStrafeForward, at: (1.1, -RoofLevel, 6.8), EnemyKind.Shield);
        });
    });

    /// <summary>A helicopter keeps pace with the roofs and lets men down on ropes; more wait at the foot of the last coach.</summary>
    private ChunkDesign CoachRoofs => Chunk("CoachRoofs", cars =>
    {
        OverTheTop(cars, edge: 22.6).Wagon(7, 23, static length => DayCoach[length]).Handrails(23.5, 35.5)
            .Put(Parasol[Rose], (1.4, 0, 32.6)).Put(Settee[Rose], (-1.6, 0, 32.4), -90).Flanking(PottedCactus, 1.6, 34.6);
        cars.Zone(TimeZoneType.HelicopterJump, from: 10.4 + StepsDetour, to: 13.38 + StepsDetour, zone =>
        {
            zone.Camera = zone.Camera with { Height = 2.6 };
            zone.Helicopter((-3.2, 1.3, 9));
            zone.Enemy(RopeSlide, at: (-1.5, 0, 6));
            zone.Enemy(RopeSlide, at: (-.75, 0, 7));
            zone.Collectible((-.6, 2, 6.4));
        });
        cars.Zone(TimeZoneType.FlipLeft, from: 22 + StepsDetour, to: 25.03 + StepsDetour, zone =>
        {
            zone.Camera = Plunging;
            zone.Enemy(Stand, at: (.1, -RoofLevel, 7.8));
            zone.Enemy(GetUp, at: (-1.1, -RoofLevel, 7));
            zone.Enemy(JumpOver, at: (1.1, -RoofLevel, 6.6));
        });
    });

    /// <summary>Up the steps at the chunk's start, along the roofs from 7 on, and off their edge to a flat car 13 long.</summary>
    private static Place OverTheTop(Course cars, double edge)
    {
        cars.Path((0, 0, 1.5), (0, RoofLevel, 6.5), (0, RoofLevel, edge + .3), (0, 0, edge + 3.6), (0, 0, edge + 13.4));
        return cars.StepsUp(0).FlatCar(edge + .4, edge + 13.4);
    }
}
