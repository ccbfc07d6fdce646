namespace Stillshot.Engine.Effects;

/// <summary>Keeps its object turned as the main camera is.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Drawing(null) is { } camera)
            Rotation = camera.Rotation;
    }
}
