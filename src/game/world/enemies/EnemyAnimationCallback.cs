namespace Stillshot.Game.World;

/// <summary>
/// Passes the one animation event that matters from an enemy's model up to the enemy. It is the zone that makes him shoot, so "Shoot",
/// "Warn" and "ReadyToShoot" are ignored, like the sounds of his steps.
/// </summary>
public sealed class EnemyAnimationCallback : Component, IAnimationListener
{
    private EnemyCharacter? parent;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(EnemyCharacter.OnIdleAnimationStart))
            parent?.OnIdleAnimationStart();
    }

    protected override void OnCreate() => parent = Owner.GetInParents<EnemyCharacter>();
}
