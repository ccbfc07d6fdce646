namespace Stillshot.Game.Cameras;

/// <summary>Makes a camera show, at any aspect, the width that it would show on the portrait reference screen.</summary>
public sealed class CameraConstantWidth : Component
{
    public static readonly Vector2 DefaultResolution = new(720, 1280);
    private static readonly float targetAspect = DefaultResolution.X / DefaultResolution.Y;

    private Camera componentCamera = null!;
    private float initialFov;
    private float horizontalFov;

    /// <summary>The vertical field of view wanted on the reference screen.</summary>
    public float InitialFov
    {
        get => initialFov;
        set => (initialFov, horizontalFov) = (value, CalcVerticalFov(value, 1 / targetAspect));
    }

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(hFovInDeg * Scalar.DegToRad / 2) / aspectRatio) * Scalar.RadToDeg;

    protected override void OnCreate()
    {
        componentCamera = Owner.Require<Camera>();
        InitialFov = componentCamera.FieldOfView;
    }

    protected override void OnFrame() => componentCamera.FieldOfView = CalcVerticalFov(horizontalFov, componentCamera.Aspect);
}
