namespace Stillshot.Game.World;

/// <summary>Shows damage as floating numbers. Hits in quick succession, such as one blast of pellets, add up to one number.</summary>
public sealed class DamageToastSpawner(Template<DamageToast> damageToastPrefab) : Component
{
    private const float GatheringTime = 0.05f;

    private readonly Template<DamageToast> _damageToastPrefab = damageToastPrefab;
    private float _damageSum;
    private Sequence? _showDamageToastSeq;

    public void SpawnDamageToast(float damage, Vector3 point, Vector3 direction)
    {
        _damageSum += damage;
        _showDamageToastSeq?.Kill();
        _showDamageToastSeq = Tween.After(GatheringTime, () =>
        {
            _damageToastPrefab.Instantiate(point, Rotations.Look(direction with { Y = 0 })).Setup(_damageSum);
            _damageSum = 0;
        }).OnRealTime().BoundTo(Owner);
    }
}
