namespace Stillshot.Content.Levels;

/// <summary>Keeps a window's henchmen and their vehicles off the stage until it is their turn, so that nobody is shot at in vain.</summary>
internal sealed class Entrance(float activationWaypointProgress, SceneObject[] cast) : ProgressMechanic(activationWaypointProgress)
{
    public override void OnReachedWaypointProgress() => cast.Each(static member => member.SetActive(true));
}
