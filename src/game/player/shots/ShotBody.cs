namespace Stillshot.Game.Player;

/// <summary>A shot's visible part. A spent shot flies on for a while, but must not be seen to: a rocket has blown up by then.</summary>
public sealed class ShotBody(Shot shot) : Component
{
    protected override void OnLateFrame()
    {
        if (!shot.IsDestroying)
            return;
        shot.TrailsToKeep?.SetParent(null);
        Owner.SetActive(false);
    }
}
