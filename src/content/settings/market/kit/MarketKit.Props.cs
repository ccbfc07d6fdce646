using static Stillshot.Content.Settings.MarketPaint;

namespace Stillshot.Content.Settings;

// What can be knocked over.
public static partial class MarketKit
{
    private const double TinRadius = .13, TinHeight = .23, SwingDoorWidth = .6;

    private static readonly Lazy<Mesh> LooseTrolley = MeshBuilder.Lazy(static m => TrolleyModel(m, isFull: true));

    private static readonly Lazy<Mesh> CateringTin = MeshBuilder.Lazy(static m => m
        .Cylinder(Steel, (0, -TinHeight / 2, 0), (0, TinHeight / 2, 0), TinRadius - .005, sides: 10)
        .Cylinder(Leaf, (0, -.085, 0), (0, .085, 0), TinRadius, sides: 10).Ellipsoid(Lemon, (0, 0, -TinRadius + .01), (.07, .05, .02), 6));

    private static readonly Lazy<Mesh> SwingDoor = MeshBuilder.Lazy(static m => m
        .Block(Berry, default, (SwingDoorWidth - .02, 1.4, .06), .02).Block(Steel, (0, .04, 0), (SwingDoorWidth - .08, .3, .07))
        .MirroredZ.Disc(Milk, (0, 1, -.034), .18).Disc(Lit(Ice), (0, 1, -.04), .14));

    /// <summary>A low partition across a room, which the camera clears, with a gap for the swing doors.</summary>
    private static readonly Piece Partition = new(static m =>
    {
        m.Mirrored.Slab(Cream, (SwingDoorWidth + .05, 0, -.06), (4.35, 1.5, .06))
            .Slab(Teal, (SwingDoorWidth, 1.46, -.1), (4.35, 1.58, .1), .03)
            .Block(Teal, (SwingDoorWidth + .06, 0, 0), (.1, 1.5, .18), .02);
        m.Text(Pine, (-1.4, 1, -.066), "STAFF", .26).Text(Pine, (1.4, 1, -.066), "ONLY", .26);
    })
    { Solids = [((-4.35, 0, -.06), (-SwingDoorWidth - .1, 1.5, .06)), ((SwingDoorWidth + .1, 0, -.06), (4.35, 1.5, .06))] };

    private static readonly Piece FreezerFrame = new(static m =>
    {
        m.Mirrored.Block(Milk, (.66, 0, 0), (.1, 1.55, .16), .02).Block(Berry, (.66, 0, 0), (.16, .1, .22), .02);
        m.Block(Berry, (0, 1.52, 0), (1.46, .22, .2), .04).Text(Lit(Milk), (0, 1.63, -.105), "-18", .14, italic: true);
        m.Row(7, (.19, 0, 0)).Cone(Ice, (-.57, 1.53, -.08), (-.57, 1.38, -.08), .04, sides: 4);
    });

    extension(Place place)
    {
        public Kickable StrayTrolley(Xyz at, double yaw = 0) =>
            LooseProps.Thing(place.Node("Loose", at, yaw), "Trolley", LooseTrolley, (.38, .58, .6));

        public Glass FreezerDoor(Xyz at) => place.Put(FreezerFrame, at).Window(at, width: 1.2, height: 1.5);

        /// <summary>Tins that the first bullet scatters on its way through. Three rows leave a man's chest in view.</summary>
        public void TinPyramid(Xyz at, int width = 4, int rows = 3) =>
            LooseProps.Pile(place.Node("Tins", at), CateringTin, (TinRadius * 2, TinHeight, TinRadius * 2), width, rows);
    }

    extension(Zone zone)
    {
        /// <summary>Doors across the path, this far into the zone, that the player barges out of their frame.</summary>
        public void SwingDoors(double z)
        {
            zone.Put(Partition, (0, 0, z));
            foreach (var side in (int[])[-1, 1])
                LooseProps.Thing(zone.Node("Loose", (side * SwingDoorWidth / 2, 0, z)), "Swing door", SwingDoor,
                    (SwingDoorWidth - .03, 1.4, .08));
            zone.Barge(z);
        }

        /// <summary>The player scatters the loose things on the path this far into the zone; they go once the camera is past.</summary>
        public void Barge(double z)
        {
            const double Reach = .55, Scatter = 2, OutOfSight = 6.5;
            zone.Kick((0, .05, z - Reach), (z - Reach) / Zone.RunSpeed, radius: 1, force: 36);
            zone.ClearDebris((0, .3, z + Scatter), (z + OutOfSight) / Zone.RunSpeed, radius: Scatter);
        }

        /// <summary>A wall across the room whose shutter flies up as the zone begins.</summary>
        public void RisingShutter(Department of, double z)
        {
            const float Seconds = .8f;
            zone.At((0, 0, z)).StoreWall(of, -RoomHalfWidth, RoomHalfWidth, hasArch: true);
            zone.Put(ShutterWarning, (0, 0, z - WallThickness));
            var shutter = RollerShutter.On(zone.Node("Shutter", (0, 0, z - WallThickness / 2)));
            zone.Trigger(shutter,
                new MoveObjectTimeZoneTrigger(zone.Progress(-.15), (Xyz)(0, ArchHeight - .1, 0), Seconds, Ease.InOutQuad));
        }
    }
}
