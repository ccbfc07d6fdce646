/*
 * Lays out five chunks on roofs furnished for living, from water towers to a garden with two
 * fights. Each callback draws the path, builds roofs and furniture along it and then opens a time
 * zone for the enemies. Roof and furniture use the course's coordinates, or those of a shifted
 * course made by At, while places in a zone count from the path at the zone's start. Where an
 * enemy has cover: false, the callback may put a piece near him by hand instead of leaving the
 * choice to PutCover.
 */
using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The roofs that people live on.
public sealed partial class Roofs
{
    /// <summary>Over the first gap, at gunmen who spring out from behind the chimneys under the water towers.</summary>
    private ChunkDesign WaterWorks => Chunk("WaterWorks", roof =>
    {
        roof.Path((0, 0, 19));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Concrete, 1, 5, width: 3.6).Put(Cowl, (-1.1, 0, 3.6)).Put(Goosenecks, (1.1, 0, 3), 90);
        // The ends repeat the edges of the roofs on both sides, 5 and 7.3, and have to move with
        // them.
        roof.Chasm(5, 7.3);
        // The landing strip up to 10 is narrower than the roof it joins; both meet at 10 without a
        // gap.
        roof.Rooftop(RoofLook.Felt, 7.3, 10, width: 3.2).Rooftop(RoofLook.Felt, 10, 18).Put(Hatch, (.6, 0, 9)).Put(Pigeons, (-1, 0, 8.2));
        roof.Put(WaterTower, (-2, 0, 14.6)).Put(WaterTower, (2, 0, 16.4), 30, scale: 1.1);
        roof.Put(Pipes[4], (2.5, 0, 12.6)).Verge(-2.4, 10.8, 12.4, Cowl, Dish);
        roof.Zone(TimeZoneType.Jump, from: 4.6, to: 7.8, zone =>
        {
            // The zone starts at 4.6, so this is z 12, on the wide roof. Read as a place on the
            // course, 7.4 would be at the very edge of the gap.
            zone.Enemy(JumpLeft, (.75, 0, 7.4), moment: .5);
            zone.Enemy(JumpRight, (-.8, 0, 6.9), moment: .5);
            zone.Enemy(RunningAimingForward, (0, 0, 9));
            zone.Collectible((0, 1.7, 8));
        });
    });

    /// <summary>A bomber runs out of the washing between his friends, and takes them with him.</summary>
    private ChunkDesign WashDay => Chunk("WashDay", roof =>
    {
        // The drop of 1 between 14 and 17 is that of the stairs below, with a rise of -1 and a run
        // of 3; path and stairs have to change together.
        roof.Path((0, 0, 14), (0, -1, 17), (0, -1, 21));
        roof.InTheCity();
        // The lower roof starts under the stairs and lies .01 below the path's -1, so that it
        // doesn't share a plane with their foot.
        roof.Rooftop(RoofLook.Pavers, 1, 14).SteelStairs((0, 0, 14), rise: -1, run: 3).Rooftop(RoofLook.Felt, 14, 20, y: -1.01);
        roof.Put(Washing, (-2, 0, 5.5), -70).Put(Washing, (2.1, 0, 7), 65).Put(Washing, (-1.9, 0, 12.4), -35)
            .Put(Washing, (1.9, 0, 12.8), 35);
        roof.Put(Festoon[(5.6, true)], (0, 0, 9)).Put(Festoon[(5.6, true)], (0, 0, 13.6)).Put(StairHead, (2.1, 0, 3), 90)
            .Put(Dovecote, (-2.2, 0, 9), -50);
        roof.Put(Pigeons, (-1.3, 0, 7.8)).Put(FlowerBox, (-2.2, 0, 2.6)).Put(Hatch, (.9, 0, 6));
        // The shifted course puts y 0 on the lower roof, so these props need no height of their
        // own.
        roof.At((0, -1, 0)).Verge(-2.1, 15.6, 18.6, Chimney, AirConditioner).Put(WaterTower, (2, 0, 18));
        roof.Zone(TimeZoneType.Slide, from: 3.5, to: 6.6, zone =>
        {
            // The bomber starts .2 nearer than the kneeling man and .8 nearer than the jumping
            // one, with one on each side of him. Spread them and his blast may miss his friends.
            zone.Enemy(RunningFast, (.1, 0, 7), EnemyKind.Bomber);
            zone.Enemy(Knee, (-.95, 0, 7.2));
            zone.Enemy(SimpleJump, (1.15, 0, 7.8));
            zone.Loose(LooseThing.Carton, (1.5, 0, 6.2), yaw: 20);
            zone.Loose(LooseThing.Bin, (-1.6, 0, 6.6));
            zone.Collectible((-.6, 1.6, 7.5));
        });
    });

    /// <summary>A flip over the pool, answered by three acrobats.</summary>
    private ChunkDesign PoolParty => Chunk("PoolParty", roof =>
    {
        roof.Path((0, 0, 18));
        roof.InTheCity();
        // The pool is centred at 6.3, inside the zone from 4 to 7.15, so that the flip passes over
        // it.
        roof.Rooftop(RoofLook.Decking, 1, 17, width: 7).Put(Pool[(3.6, 3.3)], (0, 0, 6.3)).NeonArch(16.6, "LIDO 44", NeonBlue, across: true);
        roof.Verge(-2.6, 2.6, 9, Palm, Lounger, Lounger, Lounger).Verge(2.6, 2.6, 8.6, Parasol[Rose], Lounger, Lounger, Palm);
        roof.Put(Palm, (-2, 0, 14), 180).Put(Parasol[Rose], (1.8, 0, 14.6)).Put(Lounger, (-1.3, 0, 15.8)).Put(Cabana, (-2.7, 0, 12.4));
        roof.Zone(TimeZoneType.FlipLeft, from: 4, to: 7.15, zone =>
        {
            // The cabanas are the cover for the first two acrobats, who have cover: false. Each
            // stands about 1 nearer to the hero and 1.2 further out than its man, and has to move
            // with him.
            zone.Put(Cabana, (-2.25, 0, 6.3)).Put(Cabana, (2.3, 0, 5.8));
            zone.Enemy(FlipRight, (-1.05, 0, 7.3), cover: false);
            zone.Enemy(FlipLeft, (1.15, 0, 6.8), cover: false);
            zone.Enemy(FlipLeftLifted, (.2, .48, 8.7));
            zone.Collectible((-.8, 1.8, 8));
        });
    });

    /// <summary>Round a corner and on to a caged court, where the home team takes its jump shots.</summary>
    private ChunkDesign BallCourt => Chunk("BallCourt", roof =>
    {
        // Two corners, 17 apart, take the path to the right and then forward again. Its length is
        // 5 + 17 + 7 = 29, and zones are measured along it.
        roof.Path((0, 0, 5), (17, 0, 5), (17, 0, 12));
        roof.InTheCity(right: 8);
        // The first roof is short because the turned court reaches back to z 5 - 3.2 = 1.8. The
        // bridge starts at 8, just inside the court's far edge at 8.2, and ends at 11.
        roof.Rooftop(RoofLook.Concrete, 1, 1.8, width: 3).Put(Footbridge[3], (17, 0, 8));

        // The course is turned to the right about the first corner, so z in it runs along the
        // second leg of the path and 17 is the next corner.
        var court = roof.At((0, 0, 5), yaw: 90);
        // Centred at 9 and 24 long, the building covers -3 to 21 and so holds both corners.
        court.Put(Building[((6.4, 24), RoofLook.Concrete with { Wall = Rose })], (0, 0, 9));
        court.Put(Court, (0, 0, 8.6)).Put(Hoop, (0, 0, 18.6)).Put(Advert[0], (0, .4, 20.2));
        // The fences are centred on their places: the shorter ends at 9 + 5 = 14, which leaves the
        // way out at 17 open.
        court.Put(WireFence[10], (-2.8, 0, 9)).Put(WireFence[14], (2.8, 0, 11)).Put(Floodlight, (2.3, 0, 15.8))
            .Put(Floodlight, (-2.3, 0, 14.4));
        court.Put(Bench, (2.4, 0, 8), 90).Put(Bench, (-2.4, 0, 10), -90).Put(WaterTower, (-1.9, 0, -1.7), 90)
            .Verge(-2.4, .6, 2.6, AirConditioner, Cowl);
        // The start at 10 is 5 past the first corner, so the enemies' z runs along the court: 7.2
        // means 5 + 7.2 = 12.2 there.
        roof.Zone(TimeZoneType.JumpForwardRight, from: 10, to: 13.15, zone =>
        {
            zone.Enemy(EnemyJumpShoot, (-1.05, 0, 7.2));
            zone.Enemy(EnemyJumpStand, (1.15, 0, 7));
            zone.Enemy(DiveRoll, (.1, 0, 8.2), moment: .9);
            zone.Collectible((.7, 1.7, 8));
        });
    });

    /// <summary>An archery lawn, whose launcher points at three men in a row; then the gardener, held between two more.</summary>
    private ChunkDesign SkyGarden => Chunk("SkyGarden", roof =>
    {
        roof.Path((0, 0, 29));
        roof.InTheCity();
        // The bridge from 14.3 to 16.3 overlaps both lawns by .2.
        roof.Rooftop(RoofLook.Lawn, 1, 14.5).Put(Footbridge[2], (0, 0, 14.3)).Rooftop(RoofLook.Lawn, 16.1, 28);
        // The stones run from 1.8 to 13.8 and from 20 to 27.2, which leaves out the bridge and the
        // pool between them.
        foreach (var stone in roof.Row(16, (0, 0, 1.8), (0, 0, .8)).Concat(roof.Row(10, (0, 0, 20), (0, 0, .8))))
            stone.Put(SteppingStone);
        roof.Verge(-2.3, 2.5, 8.6, TubTree[Rose], FlowerBox, Bench, FlowerBox)
            .Verge(2.3, 2.5, 8.4, FlowerBox, Topiary, TubTree[Leaf], FlowerBox);
        roof.Put(ArcheryButt, (-2.2, 0, 12.3), -55).Put(TubTree[Rose], (1.7, 0, 13.4)).Put(TubTree[Rose], (-1.6, 0, 13.7));
        roof.Zone(TimeZoneType.SlideForwardLeft, from: 3.5, to: 6.6, zone =>
        {
            // The arrows fly from the first place to the second, which is z 3.5 + 8.9 = 12.4 on
            // the course, beside the archery butt at 12.3.
            zone.Arrows(button: (-1.15, 0, 6.8), ((1.45, 0, 7.5), (-2, 0, 8.9)));
            // The three men stand on the line of flight, which gains 1.4 in z over 3.45 in x. At x
            // .85 that is 7.5 + .6 * 1.4 / 3.45 = 7.74, and 8.03 and 8.33 follow in the same way.
            // Whoever moves the launcher has to work them out anew.
            zone.Enemy(Stand, (.85, 0, 7.74));
            zone.Enemy(Stand, (.15, 0, 8.03));
            zone.Enemy(Stand, (-.6, 0, 8.33));
            zone.Collectible((.6, 1.6, 7.5));
        });

        // The pool is 2.4 square and covers 17 to 19.4, under the twirl of the second zone.
        roof.Put(Pool[(2.4, 2.4)], (0, 0, 18.2)).Put(Festoon[(5.6, false)], (0, 0, 22)).Put(Festoon[(5.6, false)], (0, 0, 26.6));
        roof.Verge(-2.4, 17.4, 27, FlowerBox, TubTree[Leaf], FlowerBox, Parasol[Rose], TubTree[Rose]);
        roof.Verge(2.4, 17.4, 27, Topiary, FlowerBox, Bench, FlowerBox, TubTree[Rose]);
        roof.Zone(TimeZoneType.ButterflyTwirl, from: 16, to: 19.1, zone =>
        {
            // It stands in for the cover that the jumping man goes without, .8 nearer to the hero
            // than he is.
            zone.Put(Topiary, (-1.55, 0, 7));
            zone.Enemy(Knee, (1.75, 0, 7.6));
            zone.Enemy(JumpRight, (-.7, 0, 7.8), cover: false);
            // She or he kneels between the two gunmen, at x -.7 and 1.75, and .2 nearer than the
            // closer one, so a careless shot at either passes close by.
            zone.Hostage((.55, 0, 7.4), kneeling: true);
        });
    });
}
