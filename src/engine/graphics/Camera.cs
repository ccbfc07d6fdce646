namespace Stillshot.Engine.Graphics;

/// <summary>
/// Looks along its object's +z. A viewport point runs from (0, 0) at the bottom left to (1, 1), a screen point is in screen units;
/// the z of both is the distance in front of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    static Camera() => Statics.OnReset(Running.Clear);

    /// <summary>The camera that the window shows: of those running with no target, the last one enabled.</summary>
    public static Camera Main => Drawing(null) ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 400;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>With one, the camera draws into it, in studio light, with no sky or fog.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>Half the view's width and height, one unit in front of the camera.</summary>
    public Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);

    /// <summary>The running camera that draws into that texture, or with none, into the window.</summary>
    public static Camera? Drawing(RenderTexture? target)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Target == target)
                return Running[i];
        }
        return null;
    }

    /// <summary>From the world into the clip space of a picture of that width to height, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var (zoom, range) = (1 / HalfExtent.Y, FarClip - NearClip);
        var projection = new Matrix4x4(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (FarClip + NearClip) / range, 1,
            0, 0, -2 * FarClip * NearClip / range, 0);
        return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
    }

    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Rotation.Inverted * (world - Position);
        var depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new(local.AsVector2() / (HalfExtent * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Position + Rotation * new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfExtent * point.Z, point.Z);

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(ScreenToWorld(new(screenPoint, NearClip)), ScreenToWorld(new(screenPoint, 1)) - Position);

    /// <summary>In front of the camera and inside its picture, whatever may hide it.</summary>
    public bool Frames(Vector3 world) => WorldToViewport(world) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
