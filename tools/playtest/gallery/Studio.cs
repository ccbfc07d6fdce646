using Stillshot.Playtest.Pictures;

namespace Stillshot.Playtest.Gallery;

/// <summary>
/// A bare engine with a sunlit floor and a camera. The floor's top is at height 0, and each of its tiles is one unit wide.
/// </summary>
public sealed class Studio : IDisposable
{
    private const float FrameTime = 1f / 60;
    private const int FloorReach = 30;

    private static readonly Lazy<Mesh> FloorMesh = MeshBuilder.Lazy(static m =>
    {
        for (var x = -FloorReach; x < FloorReach; x++)
        {
            for (var z = -FloorReach; z < FloorReach; z++)
                m.Floor((x + z) % 2 == 0 ? 0xE9EDF2 : 0xDFE5EC, (x + 0.5, 0, z + 0.5), (1, 1));
        }
    });

    private readonly Photographer _photographer;
    private readonly List<Picture> _pictures = [];

    internal Studio(Photographer photographer, HostOptions options)
    {
        (_photographer, Options) = (photographer, options);
        Clear();
    }

    /// <summary>What the studio starts its hosts with: a fixed seed, and a log that reports errors.</summary>
    public HostOptions Options { get; }

    /// <summary>Replace it to photograph a whole application, started with <see cref="Options"/>, instead of the studio.</summary>
    public Host Host { get; set; } = null!;

    /// <summary>Solid; switch it off for scenery that brings its own ground.</summary>
    public SceneObject Floor { get; private set; } = null!;

    /// <summary>Of the pictures snapped from now on, in pixels. The game's own view is 540 by 960.</summary>
    public (int Width, int Height) Size { get; set; } = (380, 440);

    /// <summary>Pictures in a row of the sheet.</summary>
    public int Columns { get; set; } = 5;

    internal IReadOnlyList<Picture> Pictures => _pictures;

    /// <summary>Starts again with an empty studio, keeping the pictures.</summary>
    public void Clear()
    {
        Host = new(Options);
        (Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = (14, FloorReach);
        Floor = new("Floor");
        Floor.Add(new MeshRenderer(FloorMesh.Value) { CastsShadows = false });
        Floor.Add(new BoxCollider(new(2 * FloorReach, 1, 2 * FloorReach)) { Center = Vector3.Down / 2 });
        Scene.Add(Floor);
        Scene.Add(new("Camera")).Add(new Camera());
        Aim((0, 0.55, 0), distance: 2.6f);
    }

    /// <summary>Puts a dormant tree into the scene, moved by <paramref name="at"/>.</summary>
    public SceneObject Add(SceneObject root, Xyz at = default)
    {
        root.LocalPosition += (Vector3)at;
        return Scene.Add(root);
    }

    public SceneObject Add(Mesh mesh, Material? material = null, Xyz at = default) =>
        Add(new SceneObject("Model").Add(new MeshRenderer(mesh, material)).Owner, at);

    /// <summary>Runs that much real time, at least one frame.</summary>
    public void Step(float seconds = FrameTime)
    {
        var frames = Math.Max(1, Scalar.RoundToInt(seconds / FrameTime));
        for (var i = 0; i < frames; i++)
            Host.Step(seconds / frames);
    }

    /// <summary>
    /// Looks at a point. At yaw 0 the camera looks along +z, as the player does; at 180 it looks a figure in the face. The sun goes
    /// round with it, unless the exhibit sets its own daylight afterwards.
    /// </summary>
    public void Aim(Xyz target, float distance, float yaw = 200, float pitch = 12, float fieldOfView = 32)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        Camera.Main.Owner.SetPose((Vector3)target + rotation * Vector3.Back * distance, rotation);
        Camera.Main.FieldOfView = fieldOfView;
        var daylight = new Daylight();
        Atmosphere.Daylight = daylight with { SunAngles = daylight.SunAngles + new Vector3(0, yaw, 0) };
    }

    /// <summary>Aims so that all the meshes under the object fill the picture; a larger zoom goes closer.</summary>
    public void Frame(SceneObject subject, float yaw = 200, float pitch = 12, float zoom = 1)
    {
        const float fieldOfView = 32;
        var bounds = subject.GetAllInChildren<MeshRenderer>().SelectMany(static renderer => renderer.WorldPoints())
            .Aggregate(Bounds.Empty, static (bounds, point) => bounds.Including(point));
        var narrowest = MathF.Tan(fieldOfView / 2 * Scalar.DegToRad) * Math.Min(1, (float)Size.Width / Size.Height);
        var distance = bounds.Size.Length() / 2 / narrowest / zoom;
        Aim(bounds.Center, distance, yaw, pitch, fieldOfView);
        Atmosphere.FogStartDistance = MathF.Max(Atmosphere.FogStartDistance, distance * 1.3f);
        Atmosphere.FogEndDistance = MathF.Max(Atmosphere.FogEndDistance, distance * 2.5f);
    }

    /// <summary>Adds what the camera sees now, controls included, to the exhibit's sheet.</summary>
    public void Snap(string label = "") => _pictures.Add(_photographer.Take(label, Size.Width, Size.Height));

    /// <summary>Snaps at each of these times, in rising seconds from now.</summary>
    public void Strip(string label, params float[] times)
    {
        var now = 0f;
        foreach (var time in times)
        {
            Step(time - now);
            now = time;
            Snap($"{label} {time:0.##} s");
        }
    }

    public void Dispose() => Host.Dispose();
}
