/*
 * Puts every prop on one sheet, each built by its own entry in the table. ShowAll gives the entry
 * an empty stand to fill, places the stand in a cleared studio, lets it run briefly and frames it
 * from the yaw in the table. A new prop needs only a new entry.
 */
namespace Stillshot.Playtest.Gallery;

public sealed class PropExhibits : IExhibits
{
    /// <summary>
    /// Builders hang their parts on the stand they are given, since the stand is what gets framed.
    /// The loose things form a grid three wide: thing 4 stands at x = 4 % 3 * 0.6 = 0.6 and z = -4
    /// / 3 * 0.8 = -0.8, the division being one of integers.
    /// </summary>
    private static readonly (string Label, float Yaw, Action<SceneObject> Build)[] Props =
    [
        ("barrel", 20, stand => Explosives.Bomb(stand)),
        ("crate of explosives", 20, stand => Explosives.Bomb(stand, BombLook.Crate)),
        ("gas tube", 20, stand => Explosives.GasTube(stand, yaw: 110)),
        ("window", 20, stand => GlassProps.Window(stand, (1.6, 1.5))),
        ("glass deck", 20, stand => GlassProps.Deck(stand.Child("Top", new(0, 1.3f, 0)), (1.8, 1.2), height: 1.3f)),
        ("loose things", 10, stand => Enum.GetValues<LooseThing>().For(thing =>
            LooseProps.Thing(stand.Child("Spot", new((int)thing % 3 * .6f, 0, -(int)thing / 3 * .8f)), thing))),
        ("door", 20, stand => LooseProps.Door(stand)),
        ("barricade", 20, stand => LooseProps.Barricade(stand, width: 4, height: 3)),
        ("hoarding", 20, stand => LooseProps.Hoarding(stand.Child("Middle", new(0, 1.5f, 0)), hits: 1)),
        ("suspended load", 15, stand => Traps.SuspendedLoad(stand, mastX: 1.9f)),
        ("pendulum", 10, stand => Traps.Pendulum(stand, side: -1)),
        ("button and arrow", 20, stand => Traps.Button(stand, [Traps.Arrow(stand.Child("Aside", new(1.1f, 0, .3f)), (-3, 0, -2))])),
        ("shredder", 20, stand => Traps.Shredder(stand)),
        ("wall", 20, stand => Obstacles.Wall(stand, width: 2.4)),
        ("turret", 30, stand => Obstacles.Turret(stand).Enabled = false),
        ("platform", 20, stand => Vehicles.Platform(stand, (1.6, 1.2), 0, new RoutePoint(0, (0, 1, 0)))),
        ("truck", 140, stand => Vehicles.Truck(stand, 0, new RoutePoint(0, default), new RoutePoint(1, (0, 0, 1)))),
        ("helicopter", 110, stand => Vehicles.Helicopter(stand, 0, new RoutePoint(0, (0, 1, 0)))),
    ];

    public IEnumerable<Exhibit> Exhibits => [new("props", ShowAll)];

    private static void ShowAll(Studio studio)
    {
        // Eighteen entries fill three rows of six.
        studio.Columns = 6;
        foreach (var (label, yaw, build) in Props)
        {
            var stand = new SceneObject(label);
            build(stand);
            studio.Clear();
            studio.Add(stand);
            studio.Step(.1f);
            studio.Frame(stand, yaw, pitch: 16, zoom: 1.1f);
            studio.Snap(label);
        }
    }
}
