namespace Stillshot.Game.Levels;

/// <summary>A spot where a bonus collectible may be put.</summary>
public sealed class CollectiblePlace : Component, IAuthorMarker
{
    private const float MarkerRadius = 0.3f;

    /// <summary>A collectible that is shot leaves its place for the camera.</summary>
    public bool HoldsCollectible => Owner.Children.Count > 0;

    public void DrawMarker(MarkerPen pen) => pen.Sphere(Position + Vector3.Up * MarkerRadius, MarkerRadius, new Color(0, 1, 0));
}
