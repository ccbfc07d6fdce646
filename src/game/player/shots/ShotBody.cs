namespace Stillshot.Game.Player;

/// <summary>
/// A shot's visible part. A spent shot is seen to fly on until it is removed, and keeps its trails until then; one that blew up
/// vanishes at once, and its trails are let go to fade where they are.
/// </summary>
public sealed class ShotBody(Shot shot) : Component
{
    protected override void OnLateFrame()
    {
        if (!shot.HasExploded)
            return;
        shot.TrailsToKeep?.SetParent(null);
        Owner.SetActive(false);
    }
}
