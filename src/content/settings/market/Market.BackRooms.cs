/*
 * Lays out five back-room chunks of the market, each a property that hands Chunk a name and a
 * callback to fill the place it is given. The callbacks follow one pattern: a path, the room's
 * shell for a department, the scenery, and then a single time zone that holds the enemies, props
 * and a collectible. Zones start 4 to 5.5 along a path of 19 or 20, which leaves a run-up before
 * the action and scenery to pass after it. Positions are x across the path, y up and z along it.
 */
using static Stillshot.Content.Settings.MarketKit;
using static Stillshot.Content.Settings.MarketPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The back rooms.
public sealed partial class Market
{
    /// <summary>Through the swing doors, to where the night shift is being held.</summary>
    private ChunkDesign StaffOnly => Chunk("StaffOnly", room =>
    {
        room.Path((0, 0, 20));
        // The with expression makes a changed copy, so Department.StockRoom keeps its own name and
        // accent for the StockRoom chunk.
        room.StoreRoom(Department.StockRoom with { Name = "STAFF ONLY", Accent = Pine });
        // The walkway's key is the path's length, here 20, so change both together.
        room.Put(Walkway[20]).Put(NestedTrolleys, (-1.3, 0, 2)).Put(LoadedPallet[2], (1.5, 0, 3), 20)
            .Racking(-3.1, 7, 4).Racking(3.1, 7, 4);
        room.Flanking(PalletRack[0], PalletRack[2], 2, 16.4).Put(WheelieBin[Berry], (-2, 0, 8.4), -50)
            .Put(LoadedPallet[1], (2, 0, 8.6), 60);
        room.Put(HangingSign[("SMILE!", Teal)], (2, 2.9, 15));
        room.Zone(TimeZoneType.SlideForwardLeft, from: 5.5, to: 8.7, zone =>
        {
            zone.SwingDoors(-.6);
            zone.Enemy(RunningAimingForward, (0, 0, 7.8));
            zone.Put(LoadedPallet[4], (1.75, 0, 6.7));
            zone.Enemy(JumpLeft, (.9, 0, 7.5), cover: false);
            zone.Enemy(Knee, (-.6, 0, 7));
            zone.Hostage((-1.75, 0, 6.9), kneeling: true);
            zone.Collectible((.5, 1.7, 7.5));
        });
    });

    /// <summary>Along the racks; one shot starts a chain of drums that clears the room.</summary>
    private ChunkDesign StockRoom => Chunk("StockRoom", room =>
    {
        room.Path((0, 0, 20));
        room.StoreRoom(Department.StockRoom);
        room.Put(Walkway[20]).Racking(-.9, 4.2, 2).Racking(2.6, 2, 3).Racking(-2.6, 9, 4)
            .Racking(3.8, 8, 4).Put(LoadedPallet[2], (-1.3, 0, 3.4));
        room.Put(Forklift, (2.2, 0, 15.6), 50).Flanking(PalletRack[1], PalletRack[2], 2.3, 18);
        room.Zone(TimeZoneType.RunWallLeft, from: 4, to: 7.2, zone =>
        {
            // The chain depends on spacing: neighbouring bombs are about 1.6 apart, and the four
            // enemies start within 1.1 of one. Check both distances before moving any of them.
            zone.Bomb((1.1, 0, 6.6));
            // This is the middle link, although it looks like a crate: the bombs on either side of
            // it are 2.4 apart.
            zone.Bomb((.9, 0, 8.2), BombLook.Crate);
            zone.Bomb((-.7, 0, 8.2));
            zone.Enemy(Stand, (1.8, 0, 7.7));
            zone.Enemy(RunningAimingForward, (.1, 0, 7.5));
            zone.Enemy(Knee, (1.3, 0, 9.2));
            zone.Enemy(EnemyJumpShoot, (-.5, 0, 9.2));
            zone.Loose(LooseThing.Crate, (2.1, 0, 6.4), 15);
            // Shares the crate's x and z and starts .5 up, so it sits on top; move the two
            // together.
            zone.Loose(LooseThing.Carton, (2.1, .5, 6.4), 40);
            zone.Loose(LooseThing.Carton, (-1.3, 0, 9.6), 10);
            zone.Collectible((.6, 1.9, 7.8));
        });
    });

    /// <summary>The shutter flies up on an ambush.</summary>
    private ChunkDesign GoodsIn => Chunk("GoodsIn", dock =>
    {
        dock.Path((0, 0, 20));
        dock.StoreRoom(Department.GoodsIn);
        dock.Put(Walkway[20]).Racking(-2.4, 1.5, 3).Put(Forklift, (2, 0, 4), -20).Flanking(LoadedPallet[2], LoadedPallet[3], 1.7, 7.4, 15);
        dock.Racking(-3.4, 10.5, 3).Racking(3.4, 10.5, 3).Flanking(LoadedPallet[4], LoadedPallet[3], 1.5, 15.6)
            .Flanking(PalletRack[2], PalletRack[0], 2.4, 17.6);
        dock.Zone(TimeZoneType.Slide, from: 4.5, to: 7.7, zone =>
        {
            // Takes the same department as the room's shell, so that the two agree.
            zone.RisingShutter(Department.GoodsIn, 5);
            // The shield enemy is in the middle and .8 nearer than the pair at 1.2 to either side,
            // so the player meets the shield first. Its kind is given separately from its action.
            zone.Enemy(ShieldWalk, (0, 0, 7.2), EnemyKind.Shield);
            zone.Enemy(GoLeftNew, (-1.2, 0, 8), cover: false);
            zone.Enemy(GoRightNew, (1.2, 0, 8), cover: false);
            zone.Collectible((.6, 1.7, 7.5));
        });
    });

    /// <summary>A leap across the baler's rollers; the men on the glass gantry have their own to fall into.</summary>
    private ChunkDesign Recycling => Chunk("Recycling", room =>
    {
        room.Path((0, 0, 19));
        room.StoreRoom(Department.Recycling);
        // This path is 19 long, not 20, and the walkway's key follows it. The balers flank z =
        // 6.7, level with the shredder set across the path below.
        room.Put(Walkway[19]).Flanking(Baler, 1.9, 6.7)
            .Lining(-1.6, 1.8, .75, WheelieBin[Berry], WheelieBin[Lime], WheelieBin[Lemon], WheelieBin[Plum]);
        room.Lining(1.6, 2, 1, Bale, Bale, Bale).Put(Baler, (-2.4, 0, 14.4), -20).Put(Forklift, (2.4, 0, 15.6), 40).Racking(3.8, 8, 3);
        // Joins two rows into five stacks: three along the left at z 9, 10 and 11, and two at z
        // 17, at x -1.6 and 1.6. The upper bale is .58 higher and turned by 6 so that the pair
        // does not line up exactly.
        foreach (var stack in room.Row(3, (-2.9, 0, 9), (0, 0, 1), yaw: -90).Concat(room.Row(2, (-1.6, 0, 17), (3.2, 0, 0))))
            stack.Put(Bale).Put(Bale, (0, .58, 0), 6);
        room.Shredder((0, 0, 6.7));
        room.Zone(TimeZoneType.JumpSpring, from: 4.5, to: 7.8, zone =>
        {
            zone.Put(Bale, (-.95, 0, 7));
            // Starts directly behind the bale, at the same x and .7 further on, so the two belong
            // together.
            zone.Enemy(SimpleJump, (-.95, 0, 7.7), cover: false);
            zone.GlassDeck((1.5, 0, 7.6));
            // Lies beneath the glass deck, at the same z and almost the same x, for the enemies
            // above to fall into; it has to move with the deck.
            zone.Shredder((1.6, 0, 7.6));
            zone.Enemy(RunningFast, (-.45, 0, 8.3));
            zone.Collectible((-.6, 1.9, 7.6));
        });
    });

    /// <summary>The builders have bricked up the way on.</summary>
    private ChunkDesign Refit => Chunk("Refit", site =>
    {
        site.Path((0, 0, 19));
        site.StoreRoom(Department.Refit);
        site.Put(SpiltPaint[Mint], (-.7, 0, 3)).Put(SpiltPaint[Berry], (.8, 0, 7.4), 30).Put(SpiltPaint[Lemon], (-1.2, 0, 8.6), 200);
        site.Flanking(PaintersTower, 2, 4.6, 80).Flanking(FlourSacks, LoadedPallet[2], 2.2, 7.4, 40).Put(SpiltPaint[Aqua], (.6, 0, 15));
        site.Put(PosterWall[("BIGGER!", Mint)], (-3.35, 0, 12.5), scale: .95)
            .Put(PosterWall[("BETTER!", Berry)], (3.35, 0, 12.5), scale: .95);
        site.Put(HangingSign[("NO ENTRY", Slate)], (2.1, 2.9, 12.4)).Flanking(PaintersTower, LoadedPallet[3], 2, 16);
        site.Zone(TimeZoneType.Run, from: 4, to: 7.4, zone =>
        {
            // The wall stands across the path at 8.6, though the path goes on to 19. The enemies
            // and cones are at 8 or less, which keeps them on the player's side of it.
            zone.Wall((0, 0, 8.6));
            zone.Enemy(Knee, (-1.35, 0, 7.2));
            zone.Enemy(GoRight, (1.35, 0, 7.4), cover: false);
            zone.Loose(LooseThing.Cone, (-.8, 0, 8));
            zone.Loose(LooseThing.Cone, (.8, 0, 8));
            zone.Collectible((-1.3, 1.8, 7.4));
        });
    });
}
