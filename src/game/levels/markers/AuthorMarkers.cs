/*
 * Gathers the scene's markers once at start and lets them draw themselves through a MarkerPen made
 * for the current camera.
 */
namespace Stillshot.Game.Levels;

/// <summary>Draws every <see cref="IAuthorMarker"/> of the scene. Only the developer's scene has one.</summary>
public sealed class AuthorMarkers : DynamicRenderer
{
    private List<IAuthorMarker> _markers = [];

    public override Bounds Bounds => Bounds.Around(Camera.Main.Position, Vector3.One);

    public override void Draw(DrawList list, Camera camera)
    {
        list.Texture = null;
        var pen = new MarkerPen(list, camera.Position);
        foreach (var marker in _markers)
        {
            if (marker is Component { IsRunning: true })
                marker.DrawMarker(pen);
        }
    }

    /// <summary>
    /// Inactive markers are gathered too, because the search is not repeated; Draw skips them until
    /// they run.
    /// </summary>
    protected override void OnStart() => _markers = Scene.FindAll<IAuthorMarker>(includeInactive: true);
}
