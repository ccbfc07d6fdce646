/*
 * Lays out five chunks in which the hero crosses gaps, runs along signs or meets enemies in the
 * air. Each callback sets the path first, then the roofs and props in the course's coordinates,
 * and last a time zone with its enemies. Places inside a zone count from the point of the path
 * where the zone starts, in height as well as in length, so they don't compare directly with the
 * numbers above them. A change to a zone's from therefore moves its enemies against the roofs.
 */
using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The heights: signs, spires and open air.
public sealed partial class Roofs
{
    /// <summary>Along the face of a billboard over the street, at men who come down on ropes from an airship.</summary>
    private ChunkDesign BillboardRun => Chunk("BillboardRun", roof =>
    {
        roof.Path((0, 0, 20));
        roof.InTheCity();
        // The chasm repeats the edges of the two roofs, 5.2 and 9, and has to change with them.
        roof.Rooftop(RoofLook.Felt, 1, 5.2, width: 3.6).Put(Cowl, (1.1, 0, 3.6)).Put(Goosenecks, (-1.1, 0, 2.4), -90).Chasm(5.2, 9);
        // The billboard is .47 to the left of the path, as near as the wall run needs. The low
        // roof under it ends at x -2.1 + 1.7 = -.4, so the drop on his right stays open.
        roof.Put(Advert[0], (-.47, .15, 7.5), yaw: -90).Rooftop(RoofLook.Slates, 5.2, 9, y: -2.85, x: -2.1, width: 3.4);
        roof.Rooftop(RoofLook.Pavers, 9, 19).Put(Airship, (1, 23, 13)).Put(Advert[1], (2.9, .75, 16.4), yaw: 35)
            .Put(WaterTower, (-2, 0, 16.6));
        roof.Verge(2.5, 10.2, 13.6, Cowl, AirConditioner, Goosenecks).Put(Pigeons, (-1.5, 0, 14));
        // It lies at the middle of the gap: (5.2 + 9) / 2 = 7.1.
        roof.Put(Gangplank, (0, 0, 7.1));
        roof.Zone(TimeZoneType.RunWallLeft, from: 4.4, to: 7.6, zone =>
        {
            // Counted from the zone's start, 7.6 means 4.4 + 7.6 = 12, well on the roof that
            // begins at 9. The three ropes have different moments, so the men don't come down in
            // step.
            zone.Enemy(RopeSlide, (.5, 0, 7.6), moment: .6);
            zone.Enemy(RopeSlide, (1.4, 0, 7.4), moment: .45);
            zone.Enemy(RopeSlide, (-.25, 0, 8.4), moment: .4);
            // With the wall on his left the camera moves to the open right; on the other side the
            // sign would block the view.
            zone.Camera = zone.Camera with { Side = .55, Back = 2.2 };
            zone.Collectible((.7, 2, 8.4));
        });
    });

    /// <summary>A street of neon, where he runs along one sign and an enemy comes along the opposite one.</summary>
    private ChunkDesign NeonRow => Chunk("NeonRow", roof =>
    {
        roof.Path((0, 0, 20));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Slates, 1, 5.2, width: 4).Put(NeonBlade[("JAZZ", NeonBlue)], (-1.4, -.8, 4.6)).Chasm(5.2, 9);
        // The layout of BillboardRun mirrored: the sign is at +.47, the low roof lies to the
        // right, and the camera's Side below is negative.
        roof.Put(Advert[1], (.47, .15, 7.2), yaw: 90).Rooftop(RoofLook.Felt, 5.2, 9, y: -2.85, x: 2.1, width: 3.4);
        roof.Rooftop(RoofLook.Slates, 9, 19).NeonArch(16.4, "UP ALL NIGHT", NeonPink).Put(NeonBlade[("HOTEL", NeonPink)], (1.5, 0, 14.6));
        roof.Put(NeonBlade[("RAMEN", NeonBlue)], (-2.9, -.8, 15.2), -90).Put(NeonBlade[("DISCO", Butter)], (1.9, 0, 18.2))
            .Put(Cowl, (1.9, 0, 11));
        roof.Put(Gangplank, (0, 0, 7.1));
        roof.Zone(TimeZoneType.RunWallRight, from: 4.4, to: 7.55, zone =>
        {
            zone.Enemy(Stand, (.25, 0, 8.6));
            zone.Enemy(WallRunLeft, (-1.6, 0, 7.4), yaw: 180);
            zone.Enemy(Slide, (-.6, 0, 7.5));
            zone.Camera = zone.Camera with { Side = -.5 };
            zone.Collectible((-.6, 1.9, 8));
        });
    });

    /// <summary>A long footbridge with nothing under it, and jet packs rising on both sides.</summary>
    private ChunkDesign JetAlley => Chunk("JetAlley", roof =>
    {
        roof.Path((0, 0, 19));
        roof.InTheCity(left: 3.4, right: 3.4);
        roof.Rooftop(RoofLook.Copper, 1, 4, width: 3.6).Put(Cowl, (-1.1, 0, 2.6)).Put(Windsock, (1.2, 0, 3));
        // The bridge runs from 3.8 to 15.2, .2 on to each roof. The kill volume fills the gap from
        // 4 to 15, and its top at -3 is well below the bridge.
        roof.Put(Footbridge[11.4], (0, 0, 3.8)).KillVolume((-3, -7, 4), (3, -3, 15));
        roof.Rooftop(RoofLook.Pavers, 15, 18, width: 4.4).Put(Mast, (1.4, 0, 16.6)).Put(Dish, (-1.3, 0, 16.4), -20)
            .Put(HotAirBalloon, (-4, 2, 24));
        roof.Zone(TimeZoneType.FlipForward, from: 4.5, to: 7.65, zone =>
        {
            // The three points are a route: the flyer rises from 4 below the bridge, past its
            // side, to end near it above the deck.
            zone.Flyer((-2.6, -4, 9), (-2, -1, 8), (-1.25, .7, 7.2));
            zone.Flyer((2.6, -4, 9), (2.2, -1.4, 8), (1.3, .3, 7));
            zone.Flyer((2, -4, 10), (1.6, .4, 9.4), (.3, 1.6, 8.4));
            zone.Collectible((-.7, 2.3, 8));
        });
    });

    /// <summary>The enemy's helicopter comes in beside its pad.</summary>
    private ChunkDesign Helipad => Chunk("Helipad", roof =>
    {
        // The path has to climb and fall with the stairs: .8 up over 2.4, from 1.4 to 3.8, and the
        // same down from 15 to 17.4.
        roof.Path((0, 0, 1.4), (0, .8, 3.8), (0, .8, 15), (0, 0, 17.4), (0, 0, 20));
        roof.InTheCity(left: 7, right: 9);
        roof.Rooftop(RoofLook.Felt, 1, 3.8).SteelStairs((0, 0, 1.4), rise: .8, run: 2.4).Put(AirConditioner, (-1.8, 0, 2.6))
            .Put(Cowl, (1.7, 0, 2.6));

        var pad = roof.At((0, .8, 0));
        // The with expression makes a changed copy, so other concrete roofs keep their wall
        // colour.
        pad.Rooftop(RoofLook.Concrete with { Wall = Periwinkle }, 3.8, 15, width: 7).Put(LandingPad, (0, 0, 11)).Put(Chevrons, (0, 0, 7));
        pad.Verge(2.7, 5, 8, Floodlight, Goosenecks).Verge(-2.7, 5, 8, AirConditioner, Windsock)
            .SteelStairs((0, 0, 15), rise: -.8, run: 2.4);
        // The roof lies .01 under the level to which the path and stairs come down, so that their
        // surfaces don't coincide.
        roof.Rooftop(RoofLook.Felt, 15, 19, y: -.01, width: 4);
        roof.Zone(TimeZoneType.Slide, from: 6, to: 9.2, zone =>
        {
            // The y of 0 is the pad's surface, .8 up, because the zone starts when the path has
            // already climbed.
            zone.Enemy(Knee, (-2.3, 0, 6.8));
            zone.Helicopter((-2.2, 1.5, 9.3));
            zone.Camera = new(Side: .1, Height: 1.5, Back: 2.5, Tilt: 9);
            zone.Collectible((-.5, .7, 7.4));
        });
    });

    /// <summary>A rocketeer on the clock tower's balcony.</summary>
    private ChunkDesign ClockWatch => Chunk("ClockWatch", roof =>
    {
        // The path swings left to x -3.4 to go round the clock tower at x .4; the roof below is
        // shifted and widened to span -5.5 to 3.5 and carry both.
        roof.Path((0, 0, 10), (-3.4, 0, 12.4), (-3.4, 0, 20));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Copper, 1, 4.5, width: 4.4).Put(Chimney, (-1.4, 0, 3)).Put(Dovecote, (1.4, 0, 3), 70).Chasm(4.5, 6.8);
        roof.Rooftop(RoofLook.Pavers, 6.8, 19, x: -1, width: 9).Put(ClockTower, (.4, 0, 14.4)).Put(Balcony, (.4, 0, 12.6));
        roof.Verge(2.4, 8.2, 13, FlowerBox, Bench, Topiary).Verge(-4.7, 9, 17.6, Topiary, FlowerBox, TubTree[Rose], Topiary)
            .Put(Pigeons, (1.2, 0, 8.6));
        roof.Zone(TimeZoneType.JumpForwardLeft, from: 4, to: 7.35, zone =>
        {
            // He has to match the balcony, which is put at x .4 and z 12.6: the zone starts at 4,
            // and 4 + 8.6 = 12.6. Move one and the other must follow.
            zone.Enemy(Stand, (.4, LedgeHeight, 8.6), EnemyKind.Rocketeer);
            zone.Enemy(Knee, (1.3, 0, 7.4));
            zone.Enemy(RunningAimingForward, (-.75, 0, 7.3));
            zone.Collectible((-.9, 1.7, 8));
        });
    });
}
