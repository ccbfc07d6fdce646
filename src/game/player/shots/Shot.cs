namespace Stillshot.Game.Player;

/// <summary>A bullet in flight. It casts a ray over each frame's step and hands everything it crosses one hit.</summary>
public partial class Shot : Component, IMessageListener<LevelCompleteMessage>, IMessageListener<LevelFailedMessage>
{
    /// <summary>How long a spent shot flies on, harmlessly, before it is removed.</summary>
    protected const float SpentLife = 1;

    protected static readonly RaycastHit[] RaycastHitTmpArray = new RaycastHit[30];

    private const float _slowRatio = 0.25f;
    private const float CatchUpDistance = 0.1f;
    private const float PropKickForce = 10;
    private const float SpinSpeed = 360;
    private const float Negligible = 0.0001f;

    private static readonly LayerMask PlayerShotMask =
        Layer.Default | Layer.Environment | Layer.Bomb | Layer.Enemy | Layer.Collectible | Layer.ShootThroughWithHitParticles;

    protected float _speed;
    protected Vector3 _direction;

    private readonly List<IHittable> _hitTargets = [];
    private readonly Template _hitWallParticles = null!;
    private readonly Template? _destroyParticles;
    private readonly Template? _bloodParticles;
    private readonly SceneObject? _trailsToKeep;
    private int _pierceSpent;
    private float _bulletDamage;
    private float _startTime;
    private Vector3 _startPos;
    private float _slowDuration;
    private float _bulletAngleSpeed = SpinSpeed;
    private bool _isDestroying;
    private ShotInfo _shotInfo;
    private float _maxDistance;
    private bool _shouldCollide = true;

    public required Template HitWallParticles { get => _hitWallParticles; init => _hitWallParticles = value; }
    public Template? DestroyParticles { get => _destroyParticles; init => _destroyParticles = value; }
    public Template? BloodParticles { get => _bloodParticles; init => _bloodParticles = value; }

    /// <summary>A child that stays behind when the shot is removed, so that its trails can fade.</summary>
    public SceneObject? TrailsToKeep { get => _trailsToKeep; init => _trailsToKeep = value; }

    /// <summary>The first child rises this high at mid-flight; the shot itself flies straight.</summary>
    public float BallisticHeight { get; init; }

    /// <summary>Seconds at the start of the flight that are flown at a quarter of the speed.</summary>
    public float SlowDuration { init => _slowDuration = value; }

    public ShotInfo ShotInfo => _shotInfo;
    public bool IsDestroying => _isDestroying;

    /// <summary>It blew up as it ended; it may fly on, but must not be seen to.</summary>
    public bool HasExploded { get; private set; }

    protected LayerMask HitLayerMask { get; private set; }

    public virtual void Init(ShotInfo shotInfo)
    {
        // A lobbed shot does not roll, which would wind its arc round the line of fire and through the floor.
        _bulletAngleSpeed = BallisticHeight > Negligible || Rng.Decor.Chance(0.5f) ? 0 : Rng.Decor.Chance(0.5f) ? -SpinSpeed : SpinSpeed;
        _isBulletTime = shotInfo.IsBulletTime && !IsBulletTimeGlobal;
        _shotInfo = shotInfo;
        Position = _startPos = shotInfo.StartPosition;
        (_direction, _speed, _startTime) = (shotInfo.Direction, shotInfo.Speed, Clock.Time);
        (_maxDistance, _shouldCollide) = (shotInfo.MaxDistance, shotInfo.ShouldCollide);
        HitLayerMask = shotInfo.IsFromPlayer ? PlayerShotMask : Layer.Player;
        _bulletDamage = shotInfo.IsFromPlayer ? Modules.Data.PlayerGuns.ActivePlayerGun.BulletDamage : 0;
        if (shotInfo.ShouldSnapToTarget || _isBulletTime)
        {
            IsBulletTimeGlobal = true;
            TrySnapToTarget();
        }
        Rotation = Rotations.Look(_direction);
    }

    public void ShootDown() => DestroyShot(immediate: true, spawnDestroyParticles: true);

    public virtual void OnMessage(LevelCompleteMessage message) => DestroyShot(immediate: true, spawnDestroyParticles: false);

    public virtual void OnMessage(LevelFailedMessage message) => DestroyShot(immediate: true, spawnDestroyParticles: true);

    protected override void OnCreate() => Messenger.SubscribeAll(this);

    protected override void OnFrame() => Tick();

    protected override void OnDestroy()
    {
        Messenger.UnsubscribeAll(this);
        DropBulletTime();
    }

    protected virtual void Tick()
    {
        var step = _speed * Clock.Delta;
        if (_slowDuration > 0)
        {
            step *= _slowRatio;
            _slowDuration -= Clock.Delta;
        }
        if (!_isDestroying && _shouldCollide && !Sweep(ref step))
            return;

        var next = Position + _direction * step;
        // A spent shot flies on past its range until it is removed; stopping there would leave it hanging in the air.
        if (!_isDestroying && Vector3.Distance(next, _startPos) > _maxDistance)
        {
            DestroyShot(immediate: true, spawnDestroyParticles: false);
            return;
        }
        if (BallisticHeight > Negligible)
        {
            var t = 2 * Scalar.InverseLerp(0, _shotInfo.ExpectedFlyTime, Clock.Time - _startTime) - 1;
            Owner.Children[0].LocalPosition = Owner.Children[0].LocalPosition with { Y = BallisticHeight * (1 - t * t) };
        }
        Position = next;
        Owner.Rotate(0, 0, _bulletAngleSpeed * Clock.RealDelta);
        KeepBulletTime();
    }

    protected virtual void HitHittable(IHittable hittable, RaycastHit hit)
    {
        SetBloodParticles(hittable);
        var bone = hit.Collider.Body?.Owner ?? hit.Collider.Owner;
        hittable.Hit(_direction, hit.Point, bone, _bulletDamage, _shotInfo.HitPower, isBomb: false);
    }

    protected virtual void DestroyShot(bool immediate, bool spawnDestroyParticles)
    {
        if (_isDestroying)
            return;
        _isDestroying = true;
        DropBulletTime();
        if (immediate)
            Enabled = false;
        if (spawnDestroyParticles)
            SpawnDestroyParticles();
        if (immediate)
            Remove();
        else
            Tween.After(SpentLife, Remove).BoundTo(Owner);
        if (spawnDestroyParticles && _shotInfo.ExplosionRadius > Negligible)
            KillEnemiesInExplosionRadius();
    }

    protected void SpawnDestroyParticles() => _destroyParticles?.Instantiate(Position, Quaternion.Identity, Owner.Parent);

    protected void SpawnWallParticles(RaycastHit hit) =>
        _hitWallParticles.Instantiate(hit.Point, Rotations.Look(hit.Normal), hit.Collider.Owner);

    protected bool HasHit(IHittable hittable)
    {
        foreach (var target in _hitTargets)
        {
            if (target.Root == hittable.Root)
                return true;
        }
        return false;
    }

    /// <summary>Hits a new target; true when that spends the pierce budget.</summary>
    protected bool Pierce(IHittable hittable, RaycastHit hit)
    {
        // Priced before the hit, which breaks a shield and would so make it free.
        _pierceSpent += hittable.RemoveShotPierce;
        HitHittable(hittable, hit);
        _hitTargets.Add(hittable);
        return _pierceSpent > _shotInfo.PierceTargets;
    }

    protected void ForgetHits()
    {
        _hitTargets.Clear();
        _pierceSpent = 0;
    }

    /// <summary>Deals with what lies within the step, which a hit shortens; false when a wall has ended the shot.</summary>
    private bool Sweep(ref float step)
    {
        RaycastHit? lastSolid = null;
        var count = PhysicsQuery.Ray(new(Position, _direction), RaycastHitTmpArray, step, HitLayerMask);
        foreach (var hit in RaycastHitTmpArray.AsSpan(..count))
        {
            Log.Debug(hit.Collider.Owner.Name);
            if (hit.Collider.Layer == Layer.ShootThroughWithHitParticles)
                SpawnWallParticles(hit);
            else if (hit.Collider.IsTrigger)
                continue;
            else if (hit.Collider.FindHittable() is not { } hittable)
                lastSolid = hit;
            else if (!HasHit(hittable))
                return Strike(hittable, hit, ref step);
        }
        return lastSolid is not { } solid || MeetWall(solid);
    }

    private bool Strike(IHittable hittable, RaycastHit hit, ref float step)
    {
        // A fast shot covers metres in a frame: its end, and any blast, belong where it struck and not where the step began.
        Position = hit.Point;
        if (Pierce(hittable, hit))
            DestroyShot(immediate: hittable.Root.Get<Glass>() is not null, spawnDestroyParticles: true);
        step = MathF.Max(step * _slowRatio - hit.Distance, CatchUpDistance);
        return true;
    }

    private bool MeetWall(RaycastHit hit)
    {
        SpawnWallParticles(hit);
        if (hit.Collider.Body?.Owner.Get<Kickable>() is { } prop)
        {
            prop.SmallKick(_direction, hit.Point, PropKickForce);
            return true;
        }
        Position = hit.Point;
        DestroyShot(immediate: true, spawnDestroyParticles: true);
        return false;
    }

    private void SetBloodParticles(IHittable hittable)
    {
        if (_bloodParticles is not null && (hittable is CharacterBone bone ? bone.Character : hittable) is IBleeder victim)
            victim.BloodParticles = _bloodParticles;
    }

    private void KillEnemiesInExplosionRadius()
    {
        HasExploded = true;
        SoundModule.Instance?.PlayRpgExplosion();
        ExplosionsUtil.ExplodeInPlace(Position, _shotInfo.ExplosionRadius, killHostages: false);
    }

    private void Remove()
    {
        _trailsToKeep?.SetParent(null);
        Owner.Destroy();
    }
}
