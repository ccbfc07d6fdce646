namespace Stillshot.Game.Cameras;

/// <summary>Holds the materials of a depth blur; it draws nothing itself.</summary>
public sealed class BlurEffect : Component
{
    public Material? BlurMaterial { get; init; }
    public Material? DepthMaterial { get; init; }
}
