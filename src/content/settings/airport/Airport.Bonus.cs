/*
 * Builds the bonus level and the six riches halls that join the ordinary chunks through
 * BonusChunks. The designs go through Payday, which lays the path, calls a scenery function, adds
 * its own pallets and notes, then opens one zone and hands it to a crowd function. Scenery is
 * measured from the hall's start but a crowd from the zone's start at 3, so an enemy at z = 7
 * stands 10 into the hall.
 */
using static Stillshot.Content.Settings.AirportKit;
using static Stillshot.Content.Settings.TerminalFloor;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The bonus levels: easy crowds, plenty of time and plenty to blow up.
public sealed partial class Airport
{
    public override IEnumerable<Template> BonusLevels =>
        [ChunkDesign.Plain("CustomsVault", Start, SeizedGoods, VaultRoom, CountingRoom, Finish)];

    private IEnumerable<ChunkDesign> BonusChunks => [PrizeWheel, JackpotAisle, PrizeFountain, BullionDock, BullionHold, BullionConvoy];

    private ChunkDesign SeizedGoods => Payday("SeizedGoods", TimeZoneType.Slide, RowOfFour,
        hall => Shed(hall, "CUSTOMS", Concrete).Flanking(BagShelves, 2.6, 4.5, 90).Flanking(BagShelves, 2.6, 7.5, 90)
            .Put(VaultDoor, (0, 0, 17.3)));

    private ChunkDesign VaultRoom =>
        Payday("VaultRoom", TimeZoneType.FlipLeft, RoundABomb, hall => Vault(hall, "THE VAULT").Put(VaultDoor, (0, 0, 17.3)));

    /// <summary>
    /// The two chunks before this one end in a VaultDoor at 17.3 because another vault follows them
    /// in CustomsVault. Finish follows here, so there is none.
    /// </summary>
    private ChunkDesign CountingRoom => Payday("CountingRoom", TimeZoneType.JumpSpring, OnGlass, hall => Vault(hall, "COUNTING ROOM"));

    private ChunkDesign PrizeWheel => Payday("PrizeWheel", TimeZoneType.SlideLeft, RowOfFour,
        hall => DutyFreeHall(hall, "JACKPOT").Flanking(WheelOfFortune, 2.15, 15.9, 15));

    private ChunkDesign JackpotAisle => Payday("JackpotAisle", TimeZoneType.ButterflyTwirl, RoundABomb, hall =>
    {
        hall.Concourse(0, 18, Boutique).Put(HangingSign["BIG WIN"], (1.95, 0, 16.5)).Flanking(Pennant[Lilac], 2.3, 9)
            .Flanking(Pennant[Lagoon], 2.3, 15);
        // The gap between 6 and 13.5 keeps the machines clear of the fight: RoundABomb's z of 7 to
        // 8.8 falls at 10 to 11.8 in the hall.
        foreach (var z in (double[])[3, 4.5, 6, 13.5, 15, 16.5])
            hall.Flanking(SlotMachine, 2.3, z, 55);
        // Payday goes on placing pallets from whatever is returned here, so it must be a place
        // that still has the hall's own origin.
        return hall.DockedAirliner(Nimbo, 1);
    });

    private ChunkDesign PrizeFountain => Payday("PrizeFountain", TimeZoneType.JumpForwardLeft, OnGlass, FountainHall);

    private ChunkDesign BullionDock => Payday("BullionDock", TimeZoneType.FlipForward, UnderALoad,
        hall => Shed(hall, "BULLION DOCK", Concrete).Flanking(FreightRack, 2.55, 4.5, 90).Flanking(FreightBox[Navy], 2.2, 15.8));

    private ChunkDesign BullionHold => Payday("BullionHold", TimeZoneType.Slide, RoundABomb,
        hall => Cabin(hall, "BULLION FLIGHT", SignYellow).Flanking(BullionPallet, 1.6, 2).Flanking(BullionPallet, 1.6, 3.5)
            .Flanking(CashPallet, 1.6, 5.5));

    private ChunkDesign BullionConvoy => Payday("BullionConvoy", TimeZoneType.FlipRight, RowOfFour, hall => Vault(hall, "SECURE CARGO"));

    /// <summary>A straight hall with riches on both sides and one long fight.</summary>
    private ChunkDesign Payday(string name, TimeZoneType move, Action<Zone> crowd, Func<Place, Place> scenery) => Chunk(name, hall =>
    {
        hall.Path((0, 0, 18));
        scenery(hall).Flanking(CashPallet, 1.6, 7.9, 10).Flanking(BullionPallet, 1.4, 14.3, -8).Put(LooseNotes, (0, 0, 9));
        hall.Zone(move, from: 3, to: 7.4, zone =>
        {
            zone.AllowsToughEnemy = false;
            // Only the sideways flips raise the camera: VaultRoom and BullionConvoy get it,
            // BullionDock's FlipForward does not. It is set before the crowd runs, so a crowd
            // function could still change it.
            if (move is TimeZoneType.FlipLeft or TimeZoneType.FlipRight)
                zone.Camera = AboveTheFlip(zone.Camera);
            crowd(zone);
        });
    });

    private static Place Vault(Place hall, string name) => hall
        .Concourse(0, 18, Strongroom, [DepositBoxes], [DepositBoxes], TrussRoof).Gateways(name, Navy)
        .Flanking(BullionPallet, 1.9, 3).Flanking(BullionPallet, 2, 5.5, 12).Flanking(CashPallet, 2.3, 12.6)
        .Flanking(CashPallet, 1.9, 16.2);

    private static void RowOfFour(Zone zone)
    {
        zone.Enemy(Knee, at: (-1.25, 0, 7));
        zone.Enemy(Stand, at: (-.45, 0, 8));
        zone.Enemy(Stand, at: (.45, 0, 8));
        zone.Enemy(Knee, at: (1.25, 0, 7));
    }

    private static void RoundABomb(Zone zone)
    {
        // The radius takes in the whole crowd. From the bomb the kneeling pair is 1.4 away, the
        // next pair about 1.38 and the rear pair about 1.83, all under 2.6, so check these
        // distances when moving anyone.
        zone.Bomb(at: (0, 0, 7), BombLook.Crate, radius: 2.6);
        foreach (var side in (int[])[-1, 1])
        {
            zone.Enemy(Knee, at: (1.4 * side, 0, 7));
            zone.Enemy(Stand, at: (.95 * side, 0, 8));
            zone.Enemy(Stand, at: (.35 * side, 0, 8.8));
        }
    }

    private static void OnGlass(Zone zone)
    {
        zone.GlassDeck(at: (-1.4, 0, 8.6));
        zone.GlassDeck(at: (1.4, 0, 8.6));
        zone.Enemy(Stand, at: (-.95, 0, 7.3));
    }

    private static void UnderALoad(Zone zone)
    {
        zone.Load(at: (-1.4, 0, 8.4));
        // Three stand in a row centred on the load's x of -1.4, .6 apart and .1 nearer than it.
        // The two added below stand clear to the right.
        foreach (var x in (double[])[-2, -1.4, -.8])
            zone.Enemy(Stand, at: (x, 0, 8.3));
        zone.Enemy(Knee, at: (0, 0, 7));
        zone.Enemy(Stand, at: (.65, 0, 8));
    }
}
