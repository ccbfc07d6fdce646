namespace Stillshot.Engine.Graphics;

/// <summary>
/// An icon: a model drawn once, when it is first shown, in studio light on a transparent background. The function returns a dormant
/// tree that never enters the scene, so it has to be posed already. The size is in pixels.
/// </summary>
public sealed class ModelPicture(int width, int height, Func<SceneObject> build) : Texture(width, height, NoPixels)
{
    private const float FieldOfView = 20;

    /// <summary>Euler angles of the camera: (10, 180, 0) looks a figure in the face, (0, -90, 0) shows a barrel pointing right.</summary>
    public Vector3 ViewAngles { get; init; } = new(10, 200, 0);

    /// <summary>The part of the model that fills the picture; all of it by default.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Free space on each side, as a share of the picture.</summary>
    public float Margin { get; init; } = 0.04f;

    public bool IsGrey { get; init; }

    /// <summary>Builds the model, and a camera that frames it.</summary>
    public (Camera Camera, List<Renderer> Renderers) Stage()
    {
        var renderers = build().GetAllInChildren<MeshRenderer>().FindAll(static renderer => renderer.Enabled);
        var rotation = Rotations.Euler(ViewAngles);
        var points = (Focus?.Corners() ?? renderers.SelectMany(static renderer => renderer.WorldPoints()))
            .Select(point => rotation.Inverted * point).ToList();
        var center = points.Aggregate(Bounds.Empty, static (bounds, point) => bounds.Including(point)).Center;

        var halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.DegToRad) * (1 - 2 * Margin);
        var halfWidth = halfHeight * Width / Height;
        var distance = points.Select(point => point - center)
            .Max(point => MathF.Max(MathF.Abs(point.X) / halfWidth, MathF.Abs(point.Y) / halfHeight) - point.Z);

        var eye = new SceneObject("Camera") { LocalPosition = rotation * (center + Vector3.Back * distance), LocalRotation = rotation };
        var camera = new Camera { FieldOfView = FieldOfView, NearClip = distance / 10, FarClip = distance * 10, Target = this };
        return (eye.Add(camera), [.. renderers]);
    }
}
