namespace Stillshot.Game.World;

/// <summary>The boss shares the hero's clips, but not his footsteps: their events end here.</summary>
public sealed class BossAnimationCallback : Component, IAnimationListener
{
    public void OnAnimationEvent(string name) { }
}
