namespace Stillshot.Game.World;

/// <summary>A wall with hit points that can be worn down only inside the time zone whose objective it is.</summary>
public sealed class ObjectiveDestructibleWall(SceneObject solidWall, HealthPoints healthPoints, HealthBar healthBar,
    DamageToastSpawner damageToastSpawner, SceneObject? aimTarget = null) : HittableProp, TimeZone.ITimeZoneListener
{
    private readonly SceneObject _solidWall = solidWall;
    private readonly HealthBar _healthBar = healthBar;
    private readonly DamageToastSpawner _damageToastSpawner = damageToastSpawner;
    private readonly SceneObject? _aimTarget = aimTarget;
    private readonly HealthPoints _healthPoints = healthPoints;
    private bool _canBeDestroyed;

    public override SceneObject AimTarget => _aimTarget ?? Owner;
    public override int RemoveShotPierce => 1;

    public void OnTimeZoneBegin(TimeZone? timeZone)
    {
        if (IsDead)
            return;
        _canBeDestroyed = true;
        _healthBar.SetVisible(true, animate: true);
    }

    public void OnTimeZoneEnd(TimeZone timeZone)
    {
        _canBeDestroyed = false;
        _healthBar.SetVisible(false, animate: true);
    }

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (IsDead || !_canBeDestroyed)
            return;
        if (_healthPoints.DeductHp(damage) is > 0 and var dealt)
            _damageToastSpawner.SpawnDamageToast(dealt, point, direction);
        if (!_healthPoints.IsZeroHp)
            return;
        IsDead = true;
        _healthBar.SetVisible(false, animate: true);
        _solidWall.SetActive(false);
    }

    protected override void OnStart() => _healthBar.SetVisible(false, animate: false);
}
