namespace Stillshot.Game.World;

/// <summary>What an enemy does when the player reaches the end of the zone and has left him alive.</summary>
public abstract class EnemyCharacterBehavior : Component
{
    protected EnemyCharacter _enemyCharacter = null!;

    public virtual void SetupAppearance() { }

    public abstract void OnPlayerReachesTimezoneEnd(int activationIdx, float baseDelay);

    protected override void OnCreate() => _enemyCharacter = Owner.Require<EnemyCharacter>();
}

/// <summary>Shoots. Only an enemy with exactly this behaviour may be replaced by the tough one.</summary>
public class BasicEnemyCharacterBehavior : EnemyCharacterBehavior
{
    public override void OnPlayerReachesTimezoneEnd(int activationIdx, float baseDelay) =>
        Tween.After(baseDelay, ShootIfAlive).BoundTo(Owner);

    private void ShootIfAlive()
    {
        if (!_enemyCharacter.IsDead)
            _enemyCharacter.ShootNow();
    }
}

public sealed class ShieldedEnemyCharacterBehavior : BasicEnemyCharacterBehavior;

public sealed class ToughEnemyCharacterBehavior : BasicEnemyCharacterBehavior;
