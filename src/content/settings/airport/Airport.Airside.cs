/*
 * Describes three airport chunks: a freight shed, an apron between airliners and an aircraft
 * cabin. Each property returns a design whose plan sets the hero's path, puts down the scenery and
 * then adds the action zones with their enemies. Shed and Cabin build the enclosed shells, both 18
 * units long, to match the paths that use them. Scenery is placed from the chunk's start, but what
 * a zone holds is placed from the start of that zone.
 */
using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// Where passengers are not meant to run.
public sealed partial class Airport
{
    /// <summary>A container hangs over the gang.</summary>
    private ChunkDesign FreightShed => Chunk("FreightShed", hall =>
    {
        hall.Path((0, 0, 18));
        // The racks skip 10.5 in their spacing of 3, which keeps the sides open where the gang
        // stands, at about 10.2 to 11.3. The lilac box has the azure one's x and z and a height of
        // 1, so it rests on top; move them together.
        Shed(hall, "AIR FREIGHT", Concrete).Flanking(FreightRack, 2.55, 4.5, 90).Flanking(FreightRack, 2.55, 7.5, 90)
            .Flanking(FreightRack, 2.55, 13.5, 90)
            .Put(FreightBox[Lagoon], (-1.7, 0, 13.4), -10).Put(FreightBox[Azure], (1.8, 0, 15.6)).Put(FreightBox[Lilac], (1.8, 1, 15.6), 8);
        hall.Zone(TimeZoneType.FlipForward, from: 3, to: 7, zone =>
        {
            // The load is set between the standing and the kneeling enemy, within 0.6 of both to
            // the side.
            zone.Load(at: (1.4, 0, 8.4));
            zone.Enemy(Stand, at: (.85, 0, 8.3));
            zone.Enemy(Knee, at: (1.75, 0, 8.2));
            zone.Enemy(DiveRoll, at: (-.5, 0, 7.2));
            zone.Loose(LooseThing.Crate, (-1.3, 0, 7.6), yaw: 15);
            // Half a unit up at the crate's own place, the carton is stacked on it, so the two
            // must move together.
            zone.Loose(LooseThing.Carton, (-1.3, .5, 7.6), yaw: -10);
            zone.Collectible((-.3, 1.6, 8));
        });
    });

    /// <summary>Out of doors between two airliners, where a loader's platform brings more of them.</summary>
    private ChunkDesign OnTheApron => Chunk("OnTheApron", hall =>
    {
        // The path changes to ApronLevel between 3 and 7.5 and returns between 31.5 and 36. The
        // steps, the floors and the gateways below use these same numbers, so a change to one
        // needs the others.
        hall.Path((0, 0, 3), (0, ApronLevel, 7.5), (0, ApronLevel, 31.5), (0, 0, 36), (0, 0, 39));
        hall.Concourse(0, 3, Concrete).Put(Gateway[("APRON", Azure)], (0, 0, 2.8)).Concourse(36, 39, Concrete)
            .Put(Gateway[("TERMINAL B", Azure)], (0, 0, 36.2));
        // Moving the origin to ApronLevel lets everything on the apron use height 0 for its
        // ground, while distances along the hall stay the same.
        var apron = hall.At((0, ApronLevel, 0)).Solid((-8, -1, 3), (8, 0, 36)).Put(ApronSteps, (0, 0, 7.5), 180)
            .Put(ApronSteps, (0, 0, 31.5));
        apron.Bays(ServiceRoad, 7.5, 31.5).Put(Airliner[Aerilo], (7.4, 0, 24.5), 52).Put(Airliner[Zefira], (-8.3, 0, 29.5), -72)
            .Flanking(KeepClear, 2.9, 9.5).Flanking(KeepClear, 2.9, 17).Flanking(KeepClear, 2.9, 29)
            .Put(BaggageTrain, (2.3, 0, 13.5)).Put(BaggageTrain, (-2.3, 0, 22.5)).Put(FreightBox[Azure], (-2.4, 0, 12), -20)
            .Put(FreightBox[Lagoon], (2.3, 0, 27), 15).Put(FreightBox[Lilac], (2.4, 0, 32.5), -10).Flanking(Floodlight, 3.8, 33);
        hall.Zone(TimeZoneType.Run, from: 9, to: 13, zone =>
        {
            // Changes only the camera's Back and keeps its other settings.
            zone.Camera = zone.Camera with { Back = 2.5 };
            // The platform travels from height 3 to 0.9 and comes 1.5 units nearer, with two
            // riders.
            zone.Platform(at: (-1.65, .9, 8), from: (-1.65, 3, 9.5), riders: 2);
            zone.Enemy(Stand, at: (.3, 0, 7.2));
            zone.Collectible((.1, 1.7, 8));
        });
        hall.Zone(TimeZoneType.Jump, from: 21, to: 24.8, zone =>
        {
            zone.Bomb(at: (.7, 0, 7));
            zone.Enemy(JumpOver, at: (-1, 0, 7));
            zone.Enemy(Stand, at: (1.3, 0, 8));
            zone.Enemy(Knee, at: (0, 0, 8));
        });
    });

    /// <summary>Down the aisle of an airliner, whose passengers stand up.</summary>
    private ChunkDesign CabinAisle => Chunk("CabinAisle", hall =>
    {
        hall.Path((0, 0, 18));
        Cabin(hall, "FLIGHT AE 204", SkyBlue);
        // Rows are 1.2 apart except for the gap from 9.2 to 12.4. The enemies of the zone that
        // starts at 3 stand there, at 10.2 to 10.8, so shifting the zone means shifting the gap.
        foreach (var z in (double[])[2, 3.2, 4.4, 5.6, 6.8, 8, 9.2, 12.4, 13.6, 14.8, 16])
            hall.Put(CabinSeats, (0, 0, z));
        hall.Zone(TimeZoneType.Jump, from: 3, to: 6.8, zone =>
        {
            zone.Enemy(GetUp, at: (-1.15, 0, 7.2), cover: false);
            zone.Enemy(GetUp, at: (1.2, 0, 7.6), cover: false);
            zone.Enemy(DiveRoll, at: (0, 0, 7.8));
            zone.Collectible((0, 1.8, 8));
        });
    });

    /// <summary>
    /// The length is fixed at 18, so a chunk that uses this shell needs a path that ends there too.
    /// </summary>
    private static Place Shed(Place hall, string name, TerminalFloor floor) =>
        hall.Concourse(0, 18, floor, [ShedWall], [ShedWall], TrussRoof).Gateways(name, Graphite);

    private static Place Cabin(Place hall, string name, int trim) =>
        hall.Bays(CabinBay[trim], 0, 18).Gateways(name, Azure);
}
