/*
 * Lays out five chunks among building work and roof machinery, where the hero can turn a load, a
 * wrecking ball, gas tubes or a glass deck on the enemies. Each callback draws the path, then
 * roofs and props, then one or two time zones. Places in a zone count from the path at the zone's
 * start, also in height: in CraneYard a y of 0 is the raised deck, but in VentFarm's second zone,
 * which starts before the climb, the upper roof is y 1. Aimed hazards work by alignment, so a
 * hazard and its men have to be moved together.
 */
using static Stillshot.Content.Settings.RoofKit;
using static Stillshot.Content.Settings.RoofPaint;
using static Stillshot.Game.World.EnemyActionType;

namespace Stillshot.Content.Settings;

// The roofs that are worked on.
public sealed partial class Roofs
{
    /// <summary>Up on to an unfinished floor, where a gang stands under twenty tons.</summary>
    private ChunkDesign CraneYard => Chunk("CraneYard", roof =>
    {
        // The climb of 1 between 1.4 and 4.4 repeats the rise and run of the stairs below.
        roof.Path((0, 0, 1.4), (0, 1, 4.4), (0, 1, 22));
        roof.InTheCity(right: 6);
        roof.Rooftop(RoofLook.Felt, 1, 4.4).SteelStairs((0, 0, 1.4), rise: 1, run: 3).Put(BrickPallet, (-1.9, 0, 3))
            .Put(Mixer, (1.8, 0, 3), 30);

        // Props put through this course stand on the raised floor at y 0; the zone is still opened
        // on the roof's own course, because it follows the path.
        var deck = roof.At((0, 1, 0));
        deck.Rooftop(RoofLook.Concrete, 4.4, 21, x: .4, width: 7.2).Put(TowerCrane, (-4.2, 0, 22), 70).Put(SteelFrame, (-1.9, 0, 18.6), -90);
        deck.Verge(-2, 6, 14.6, BrickPallet, Floodlight, Mixer, BrickPallet).Put(SteelBeams, (2, 0, 7), 80)
            .Verge(2.4, 9.4, 11.4, Rubble, BrickPallet);
        deck.Put(SteelFrame, (2.4, 0, 19.2), 90).Put(Hatch, (-.7, 0, 11.4));
        roof.Zone(TimeZoneType.SlideForwardRight, from: 7, to: 10.2, zone =>
        {
            // The load is over the middle of the gang: one man is .3 behind it, and the two beside
            // him are .65 to either side and .3 in front. The fourth, at x -.25, stands about 1.8
            // away from it and has to be shot.
            zone.Load((1.3, 0, 8.2), craneAtX: 1.6);
            zone.Enemy(Stand, (1.3, 0, 8.5));
            zone.Enemy(Stand, (.65, 0, 7.9), EnemyKind.Shield);
            zone.Enemy(Knee, (1.95, 0, 7.9));
            zone.Enemy(Stand, (-.25, 0, 7.3));
            zone.Loose(LooseThing.Cone, (1.2, 0, 5.8));
            zone.Collectible((-.3, 1.7, 7.5));
        });
    });

    /// <summary>A vault towards a wrecking ball with a row of men in its way, and a swerve round what is left.</summary>
    private ChunkDesign Demolition => Chunk("Demolition", roof =>
    {
        // The path moves to x 3.8 between 10.2 and 12.6, past the walls and rubble left standing
        // on the left. The second roof is shifted by 1.4 to span -3.4 to 6.2 and hold both lines.
        roof.Path((0, 0, 10.2), (3.8, 0, 12.6), (3.8, 0, 20));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Felt, 1, 8.4).Rooftop(RoofLook.Concrete with { Wall = Brick }, 8.4, 19, x: 1.4, width: 9.6);
        // The beams at 5.6 are what he vaults, so they have to stay within the zone from 4 to 7.8.
        roof.Put(SteelBeams, (0, 0, 5.6)).Put(BrokenWall, (-2.4, 0, 4), -80).Put(BrokenWall, (2.5, 0, 6), 75).Put(Rubble, (1.6, 0, 8.8));
        roof.Put(BrokenWall, (-1.6, 0, 15.6)).Put(BrokenWall, (1.3, 0, 16.6), 180).Put(Rubble, (-1.8, 0, 9.6), 90).Put(Rubble, (.2, 0, 15));
        roof.Verge(5.3, 10, 17.5, Mixer, BrickPallet, Floodlight, Rubble).Put(TowerCrane, (-4.6, 0, 19), 40)
            .Put(Rubble, (1.7, 0, 2.6), 200);
        roof.Zone(TimeZoneType.JumpOverObstacle, from: 4, to: 7.8, zone =>
        {
            // The ball hangs at the men's own distance, 8.5 against 8.35 to 8.7, so that its swing
            // sweeps along the row. Two of them carry shields, which makes it the easier way.
            zone.Pendulum((-.1, 0, 8.5));
            zone.Enemy(Stand, (.1, 0, 8.7));
            zone.Enemy(Stand, (-.65, 0, 8.35), EnemyKind.Shield);
            zone.Enemy(Stand, (.85, 0, 8.4), EnemyKind.Shield);
            zone.Collectible((1, 1.7, 7.4));
        });
    });

    /// <summary>Over one skylight, at men who should not have stood on another, and out through the glasshouse.</summary>
    private ChunkDesign Skylights => Chunk("Skylights", roof =>
    {
        roof.Path((0, 0, 19));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Copper, 1, 18).Put(Skylight, (0, 0, 6.2)).Put(Glasshouse, (0, 0, 15.4));
        // Each place of the row is an origin of its own, at z 3, 5.6 and 8.2, so the pair is given
        // by its sideways offset only.
        foreach (var row in roof.Row(3, (0, 0, 3), (0, 0, 2.6)))
            row.Put(Skylight, (-2.1, 0, 0), 90).Put(Skylight, (2.1, 0, 0), 90);
        // The pane stands 1.2 before the glasshouse's centre, across the path, and he goes out
        // through it.
        roof.Window((0, 0, 14.2), width: 1.7, height: 1.7);
        roof.Put(Palm, (-1.7, 0, 15.6)).Put(Palm, (1.7, 0, 15.8), 180).Put(FlowerBox, (-1.7, 0, 14.7)).Put(FlowerBox, (1.7, 0, 14.7));
        roof.Zone(TimeZoneType.JumpOver, from: 4, to: 7.1, zone =>
        {
            zone.Enemy(GetUp, (-.75, 0, 7.4), cover: false);
            // The air conditioner covers the man who gets up, in place of what cover: false leaves
            // out. The light well has the same place as the glass deck below and has to move with
            // it, or the glass would lie over solid roof.
            zone.Put(AirConditioner, (-1, 0, 6.6), scale: .8).Put(LightWell, (1.35, 0, 8));
            zone.GlassDeck((1.35, 0, 8));
            zone.Collectible((-.5, 1.7, 7.6));
        });
    });

    /// <summary>Shields beside a gas tube among the fans; then a backflip up to the plant room's roof.</summary>
    private ChunkDesign VentFarm => Chunk("VentFarm", roof =>
    {
        // The path climbs 1 over the chasm, stays up until 26 and comes down with the stairs by
        // 29.
        roof.Path((0, 0, 15), (0, 1, 17.9), (0, 1, 26), (0, 0, 29), (0, 0, 31));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Concrete, 1, 15.3).Put(Duct[6], (-2.5, 0, 5.5)).Put(Pipes[6], (2.6, 0, 11)).Put(Hatch, (-.6, 0, 8));
        roof.RoofFan((1.9, 0, 3)).RoofFan((1.9, 0, 5)).RoofFan((1.9, 0, 7)).RoofFan((-1.8, 0, 13.6)).RoofFan((1.6, 0, 13.6));
        roof.Verge(-1.6, 3, 7, Cowl, Goosenecks, Cowl).Put(Shaft, (-2.5, 0, 11.6));
        roof.Zone(TimeZoneType.SlideLeft, from: 3.5, to: 6.6, zone =>
        {
            // The tube points along a line that gains .4 in z over 2.65 in x. At the two shields,
            // x .35 and 1.2, it is at z 7.33 and 7.46, close to their 7.3 and 7.5; the kneeling
            // man at 7.9 is off it.
            zone.GasTube((-1.15, 0, 7.1), towards: (1.5, 0, 7.5));
            zone.Enemy(ShieldWalk, (.35, 0, 7.3), EnemyKind.Shield);
            zone.Enemy(Stand, (1.2, 0, 7.5), EnemyKind.Shield);
            zone.Enemy(Knee, (-.4, 0, 7.9));
            zone.Collectible((.6, 1.6, 7.5));
        });

        // The edges are those of the lower roof's end and the upper roof's start.
        roof.Chasm(15.3, 17.7);
        var upper = roof.At((0, 1, 0));
        upper.Rooftop(RoofLook.Copper, 17.7, 26).RoofFan((-2, 0, 19.4)).Put(Duct[4], (2.5, 0, 20.4))
            .SteelStairs((0, 0, 26), rise: -1, run: 3);
        upper.Put(Stacks, (-2, 0, 25)).Put(Stacks, (2, 0, 25));
        // It starts under the stairs and is sunk by .01, so that it doesn't share a plane with
        // their foot.
        roof.Rooftop(RoofLook.Felt, 26, 30, y: -.01).Put(AirConditioner, (-1.8, 0, 28.6)).Put(Goosenecks, (1.8, 0, 28.6));
        roof.Zone(TimeZoneType.JumpSpring, from: 15, to: 18.15, zone =>
        {
            // The zone starts at 15 on the lower roof, so the tube is at z 22.3, and its y of 1
            // sets it on the upper one.
            zone.GasTube((1.35, 1, 7.3), towards: (-1, 1, 7.7));
            zone.Enemy(Stand, (.8, 1, 7.6));
            zone.Enemy(SimpleJump, (-1, 1, 7.8));
        });
    });

    /// <summary>A sentry gun guards the masts.</summary>
    private ChunkDesign Transmitter => Chunk("Transmitter", roof =>
    {
        // The path falls by 1 across the gap, starting .3 before the edge at 4.7 and ending .2
        // beyond the other at 7.1.
        roof.Path((0, 0, 4.4), (0, -1, 7.3), (0, -1, 19));
        roof.InTheCity();
        roof.Rooftop(RoofLook.Pavers, 1, 4.7, width: 3.6).Put(Dish, (-1.15, 0, 3.4), -30).Put(Aerial, (1.2, 0, 2.6)).Chasm(4.7, 7.1);

        var lower = roof.At((0, -1, 0));
        // The second dish is raised by 2 to sit on the stair head, almost exactly below it.
        lower.Rooftop(RoofLook.Slates, 7.1, 18).Put(Mast, (-1.8, 0, 15)).Put(StairHead, (2, 0, 15.6))
            .Put(Dish, (2, 2, 15.4), 30, scale: 1.8);
        lower.Put(Dish, (-2.2, 0, 12.8), -30, scale: 1.4).Verge(2.2, 8.8, 10.2, SolarPanel, SolarPanel)
            .Verge(-2.2, 8.8, 10.2, SolarPanel, SolarPanel);
        lower.NeonArch(17.3, "ON AIR", NeonPink).Put(Aerial, (2.5, 0, 13.2));
        roof.Zone(TimeZoneType.FlipRight, from: 4.4, to: 7.65, zone =>
        {
            // The zone starts before the drop, so everything that stands on the lower roof needs a
            // y of -1, and the collectible at .6 floats 1.6 above it.
            zone.Turret((1.2, -1, 7.4));
            zone.Enemy(Stand, (-1, -1, 7.4));
            zone.Enemy(Peek, (.45, -1, 8.7));
            // The higher, closer camera looks down on to the lower roof; the other values stay as
            // the zone set them.
            zone.Camera = zone.Camera with { Height = 3, Back = 1.9 };
            zone.Collectible((-.5, .6, 8));
        });
    });
}
