namespace Stillshot.Game.Cameras;

/// <summary>The camera that draws the screens' 3D previews into a texture.</summary>
public sealed class CameraUI(Camera camera) : Component
{
    private readonly Camera _camera = camera;

    public static CameraUI? Instance
    {
        get => field.Exists() ? field : field = Scene.Find<CameraUI>();
        set;
    }

    public Camera Camera => _camera;
    public Texture Texture => _camera.Target ??= new RenderTexture();

    protected override void OnCreate() => Instance = this;
}
