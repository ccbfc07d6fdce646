/*
 * Lists the two opening levels and builds their chunks, adding one new thing at a time: a lone
 * enemy, a pair, a hostage, then a shield. Most go through Lesson, which lays a straight path,
 * calls a borrowed scenery function and passes the fight to the only zone. The order within the
 * level lists is the order of teaching.
 */
using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The first two levels, which teach the game.
public sealed partial class Airport
{
    public override IEnumerable<Template> PlainLevels =>
    [
        ChunkDesign.Plain("Level1", Start, FirstTap, SecondTap, ThirdTap, Finish),
        ChunkDesign.Plain("Level2", Start, FirstPair, FirstHostage, FirstShield, Finish),
    ];

    // The tutorial stops the game for one enemy of a zone, so the first level has no more than that.
    private ChunkDesign FirstTap => Lesson(CheckInHall, TimeZoneType.Slide, zone => zone.Enemy(Stand, at: (0, 0, 6.8)));

    /// <summary>
    /// Does not use Lesson, whose path is straight, because Panorama steps 9 to the right and needs
    /// this path to match.
    /// </summary>
    private ChunkDesign SecondTap => Chunk("SecondTap", hall =>
    {
        hall.Path((0, 0, 12), (9, 0, 12), (9, 0, 24));
        Panorama(hall, Nimbo);
        hall.Zone(TimeZoneType.FlipLeft, from: 3, to: 7, zone =>
        {
            zone.Camera = AboveTheFlip(zone.Camera);
            zone.Enemy(Knee, at: (-.6, 0, 6.8));
        });
    });

    private ChunkDesign ThirdTap => Lesson(FountainHall, TimeZoneType.JumpForwardRight, zone => zone.Enemy(GetUp, at: (1.1, 0, 7.2)));

    /// <summary>
    /// GateSeating shifts by 4 and back again, so the model aircraft chained after it is still
    /// placed from the hall's start.
    /// </summary>
    private ChunkDesign FirstPair => Lesson(
        hall => GateSeating(hall.Concourse(0, 18, Carpet), 4, "A3").ModelAirliner(Aerilo, (1.9, 3.3, 17), .28).DockedAirliner(Zefira, 1),
        TimeZoneType.FlipRight, zone =>
        {
            // Lesson does not adjust the camera for a flip as Payday does, so the fight has to.
            zone.Camera = AboveTheFlip(zone.Camera);
            zone.Enemy(Peek, at: (.8, 0, 7.4));
            zone.Enemy(Knee, at: (-.8, 0, 7));
            zone.Collectible((0, 1.6, 7.5));
        });

    private ChunkDesign FirstHostage => Lesson(hall => DutyFreeHall(hall, "DUTY FREE"), TimeZoneType.SlideForwardRight, zone =>
    {
        zone.Hostage(at: (-.95, 0, 6.4));
        zone.Enemy(Stand, at: (.6, 0, 7.8));
    });

    private ChunkDesign FirstShield => Lesson(SecurityHall, TimeZoneType.Jump, zone =>
    {
        zone.Enemy(ShieldWalk, at: (.8, 0, 6.8), EnemyKind.Shield);
        zone.Enemy(Stand, at: (-.9, 0, 7.6));
    });

    /// <summary>A straight hall with one unhurried fight.</summary>
    private ChunkDesign Lesson(Func<Place, Place> scenery, TimeZoneType move, Action<Zone> fight) => Chunk("Lesson", hall =>
    {
        hall.Path((0, 0, 18));
        scenery(hall);
        // The fight gets the zone itself, so it may set the camera as well as place enemies.
        hall.Zone(move, from: 3, to: 7, fight);
    });
}
