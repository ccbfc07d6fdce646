namespace Stillshot.Game.World;

/// <summary>Flies enemies into a time zone. Any hit brings it down, and them with it.</summary>
public sealed class EnemyHelicopter(RigidBody rigidbody, ConstantTorque constantForce, SceneObject vint0, SceneObject vint1,
    Renderer[] renderers, SceneObject destructionExplosionEffect) : HittableProp, ITimeZoneWaypointProgressTrigger, IContactListener
{
    private const float RotorDegreesPerSecond = 720;
    private const float WindDownDuration = 2;
    private const float RiderRecoil = 2.5f;
    private const float SpinTorquePerKilogram = -180;
    private const float BurnDuration = 0.5f;
    private static readonly string[] _propertyIds =
        [Material.Diffuse, Material.SelfShadowColor, Material.SpecularColor, Material.FalloffColor];

    private readonly RigidBody _rigidbody = rigidbody;
    private readonly ConstantTorque _constantForce = constantForce;
    private readonly SceneObject _vint0 = vint0;
    private readonly SceneObject _vint1 = vint1;
    private readonly Renderer[] _renderers = renderers;
    private readonly SceneObject _destructionExplosionEffect = destructionExplosionEffect;
    private readonly float _activationWaypointProgress;
    private readonly SceneObject? _wapointsRoot;
    private readonly float _speed = 1;
    private readonly bool _isLookAtPlayer;
    private readonly SceneObject[] _creativeBombs = [];
    private readonly List<EnemyHelicopterHitable> _enemyHelicopterHitables = [];
    private WayPoint[] _wayPoints = [];
    private Vector3 _lastPos0;
    private Vector3 _lastPos1;
    private Vector3 _velocity;
    private Sequence? _flySeq;
    private Sequence? _vintsSeq;

    public static IReadOnlyList<string> PropertyIds => _propertyIds;

    public float ActivationWaypointProgress { get => _activationWaypointProgress; init => _activationWaypointProgress = value; }

    /// <summary>Holds the way points; it must not be a child of the helicopter.</summary>
    public SceneObject? WayPointsRoot { get => _wapointsRoot; init => _wapointsRoot = value; }

    /// <summary>Its way points when it has no root for them; likewise not its own children.</summary>
    public WayPoint[] WayPoints { get => _wayPoints; init => _wayPoints = value; }

    public float Speed { get => _speed; init => _speed = value; }

    /// <summary>Keeps its left side to the player, whatever the way points' rotations.</summary>
    public bool IsLookAtPlayer { get => _isLookAtPlayer; init => _isLookAtPlayer = value; }

    /// <summary>Hidden when the helicopter is created.</summary>
    public SceneObject[] CreativeBombs { get => _creativeBombs; init => _creativeBombs = value; }

    public IReadOnlyList<EnemyHelicopterHitable> WeakPoints => _enemyHelicopterHitables;
    public EnemyCharacter[] CarriedEnemies => Riders.Of(Owner);
    public override int RemoveShotPierce => 0;

    public static BaseCharacter GetPlayerCharacter() => BasePlayerCharacter.Current
        ?? throw new NullReferenceException("Cannot find a player instance. Are you sure you have one on the scene?");

    public void OnReachedWaypointProgress() => Show();

    /// <summary>
    /// Whether a hit brings it down now. Before the zone it flies into begins, its riders take nothing from a crash, so a wreck
    /// would carry them off alive and out of reach, and the zone could not be won: until then a stray shot passes by.
    /// </summary>
    public bool CanBeHit => !Array.Exists(CarriedEnemies, static rider => !rider.IsDead && !rider.CanBeHit);

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        if (!CanBeHit || !DieOnce())
            return;
        Tween.After(Rng.Game.Range(0.3f, 0.5f), Aftershock).BoundTo(Owner);
        Riders.ThrowOff(Owner, RiderRecoil, static offset => offset.GetXY().Normalized);
        _flySeq?.Kill();
        if (_vintsSeq is { } rotors)
            Tween.To(() => rotors.Speed, speed => rotors.Speed = speed, 0, WindDownDuration).BoundTo(Owner);

        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = _velocity;
        _rigidbody.AngularVelocity = Vector3.Zero;
        _constantForce.LocalTorque = Vector3.Up * (_rigidbody.Mass * SpinTorquePerKilogram);

        foreach (var renderer in _renderers)
            Burn(renderer.Material);
        Bang.Sound();
        _destructionExplosionEffect.SetActive(true);
    }

    public void OnContact(Contact contact)
    {
        if (IsDead && contact.Other.Layer == Layer.Default)
            _constantForce.LocalTorque = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        _destructionExplosionEffect.SetActive(false);
        _enemyHelicopterHitables.AddRange(Owner.GetAllInChildren<EnemyHelicopterHitable>());
        _wayPoints = TimedRoute.Prepare(Owner, _wapointsRoot, _wayPoints);
        _vintsSeq = Tween.Sequence()
            .Then(_vint0.TweenTurnBy(Vector3.Up * RotorDegreesPerSecond, 1).Eased(Ease.Linear))
            .With(_vint1.TweenTurnBy(Vector3.Right * RotorDegreesPerSecond, 1).Eased(Ease.Linear))
            .Looped(accumulate: true).BoundTo(Owner);
        foreach (var bomb in _creativeBombs)
            bomb.SetActive(false);
    }

    protected override void OnStart() => _lastPos1 = Position;

    protected override void OnFrame()
    {
        if (IsDead || Clock.Delta <= 0)
            return;
        (_lastPos0, _lastPos1) = (_lastPos1, Position);
        _velocity = (_lastPos1 - _lastPos0) / Clock.Delta;
    }

    private static void Aftershock()
    {
        var strength = Rng.Game.Range(0.8f, 1);
        Bang.WithShake(strength, volume: strength / 2);
    }

    private void Show()
    {
        // A wreck that was shot down before its turn stays down.
        if (_wayPoints.Length < 2 || IsDead)
            return;
        var player = GetPlayerCharacter().Owner;
        _flySeq = TimedRoute.Travel(Owner, _wayPoints, _speed,
            _isLookAtPlayer ? () => Rotations.Look(player.Position - Position) * Rotations.Euler(0, 90, 0) : null);
    }

    /// <summary>A white flash that fades to a burnt grey.</summary>
    private void Burn(Material material)
    {
        foreach (var name in PropertyIds)
        {
            var color = material.GetColor(name);
            material.SetColor(name, Color.Lerp(color, Color.White, 0.9f));
            var burnt = Color.Lerp(color.MakeGray(0.9f), Color.Black, 0.5f);
            Tween.To(() => material.GetColor(name), now => material.SetColor(name, now), burnt, BurnDuration).OnRealTime().BoundTo(Owner);
        }
    }
}
