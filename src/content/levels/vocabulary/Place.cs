namespace Stillshot.Content.Levels;

/// <summary>
/// A spot in a level with axes of its own, from which scenery and props are put down. A setting's kit adds its own words to this
/// class as extension methods. Yaw is in degrees, positive to the right.
/// </summary>
public class Place
{
    private readonly SceneObject _scenery;

    /// <summary>The origin of a new, empty stretch of level.</summary>
    public Place(Setting setting)
    {
        (Setting, Root) = (setting, new("Place"));
        _scenery = Root.Child("Scenery");
        _scenery.Add(new StaticObjects());
    }

    protected Place(Place from, Xyz at, double yaw)
    {
        (Setting, Root, _scenery) = (from.Setting, from.Root, from._scenery);
        (Origin, Turn) = (from.Point(at), from.Facing(yaw));
    }

    public Setting Setting { get; }

    /// <summary>
    /// What everything ends up under. Until it is built it lies at the world's origin, so world poses are poses within it.
    /// </summary>
    public SceneObject Root { get; }

    public Vector3 Origin { get; }
    public Quaternion Turn { get; } = Quaternion.Identity;

    public Vector3 Point(Xyz at) => Origin + Turn * at.Vector;

    public Quaternion Facing(double yaw) => Turn * Rotations.Euler(0, (float)yaw, 0);

    public Place At(Xyz at, double yaw = 0) => new(this, at, yaw);

    /// <summary>A row of places, each a step on from the last.</summary>
    public IEnumerable<Place> Row(int count, Xyz from, Xyz step, double yaw = 0) =>
        Enumerable.Range(0, count).Select(i => At(from + step * i, yaw));

    /// <summary>An empty object, for what moves or acts.</summary>
    public SceneObject Node(string name, Xyz at = default, double yaw = 0) => Add(new SceneObject(name), at, yaw);

    public SceneObject Add(SceneObject thing, Xyz at = default, double yaw = 0)
    {
        Root.Adopt(thing).SetPose(Point(at), Facing(yaw));
        return thing;
    }

    /// <summary>Scenery that never moves.</summary>
    public Place Put(Piece piece, Xyz at = default, double yaw = 0, double scale = 1)
    {
        piece.On(Still(at, yaw), isStatic: true).LocalScale = new((float)scale);
        return this;
    }

    /// <summary>The same piece on both sides of the path, each turned towards it by so many degrees.</summary>
    public Place Flanking(Piece piece, double x, double z, double turnedIn = 0) => Flanking(piece, piece, x, z, turnedIn);

    public Place Flanking(Piece left, Piece right, double x, double z, double turnedIn = 0) =>
        Put(left, (-x, 0, z), -turnedIn).Put(right, (x, 0, z), turnedIn);

    /// <summary>An unseen box between two corners that stops bullets, taps and falling bodies.</summary>
    public Place Solid(Xyz from, Xyz to)
    {
        Still(default, 0).Add(Piece.BoxBetween(from, to));
        return this;
    }

    /// <summary>A box between two corners that is both seen and solid: a floor, a wall, a platform.</summary>
    public Place Slab(MeshPaint paint, Xyz from, Xyz to, double bevel = 0, bool castsShadows = true) =>
        Put(new Piece(m => m.Slab(paint, from, to, bevel)) { Solids = [(from, to)], CastsShadows = castsShadows });

    /// <summary>An unseen solid slope, of the given width, whose top runs from one point to another: for stairs and ramps.</summary>
    public Place Slope(Xyz from, Xyz to, double width)
    {
        const float Thickness = 0.3f;
        var slope = Still(from, 0);
        slope.Rotation = Turn * Rotations.Look(to - from);
        slope.Add(Piece.BoxBetween((-width / 2, -Thickness, 0), (width / 2, 0, Vector3.Distance(from, to))));
        return this;
    }

    private SceneObject Still(Xyz at, double yaw)
    {
        var still = _scenery.Child("Piece", Point(at));
        still.LocalRotation = Facing(yaw);
        return still;
    }
}
