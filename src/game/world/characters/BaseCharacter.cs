namespace Stillshot.Game.World;

/// <summary>A figure that can be shot: a ragdoll whose bodies follow the animation until it dies.</summary>
public abstract class BaseCharacter(SceneObject aimTarget) : Component, IHittable
{
    private const float BlastSpeedPerRecoil = 120;

    private readonly SceneObject _aimTarget = aimTarget;
    private Collider[] _colliders = [];
    private RigidBody[] _rigidbodies = [];
    private CharacterBone[]? _cachedBones;
    private bool _isDead;
    private bool _isBigColliders;

    public abstract bool IsEnemy { get; }
    public virtual bool IsDead { get => _isDead; set => _isDead = value; }
    public bool IsPotentiallyDead { get; set; }
    public SceneObject Root => Owner;
    public SceneObject AimTarget => _aimTarget;
    public virtual int RemoveShotPierce => 1;

    /// <summary>The sum over its bodies.</summary>
    public Vector3 Velocity => _rigidbodies.Select(static body => body.Velocity).Sum();

    /// <summary>The mean position of its bones.</summary>
    public Vector3 BodyCentre
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var bone in GetBones())
                sum += bone.Position;
            return sum / Math.Max(1, GetBones().Length);
        }
    }

    protected static bool IsBloodOn => Vorna.Config.IsEnableBlood && GameVariables.IsBloodOn;

    public abstract void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb);

    public CharacterBone[] GetBones() =>
        _cachedBones ??= [.. _rigidbodies.Select(static body => body.Owner.Get<CharacterBone>()).OfType<CharacterBone>()];

    public SceneObject[] GetBoneTransforms() => Array.ConvertAll(GetBones(), static bone => bone.Owner);

    public Collider[] GetColliders() => _colliders;

    /// <summary>For templates: takes in the ragdoll below this object, as it is now, and makes each of its bodies a bone.</summary>
    public void InitComponents()
    {
        _colliders = [.. Owner.GetAllInChildren<Collider>().Where(collider => collider.Owner != Owner)];
        _rigidbodies = [.. Owner.GetAllInChildren<RigidBody>().Where(body => body.Owner != Owner)];
        foreach (var body in _rigidbodies)
        {
            var bone = body.Owner.Get<CharacterBone>() ?? body.Owner.Add(new CharacterBone());
            (bone.Character, bone.Rigidbody) = (this, body);
        }
    }

    /// <summary>The effect that belongs to the player's gun, from an array in the order of <see cref="GunVariantKey"/>.</summary>
    protected static Template? ForActiveGun(Template[] effects) =>
        effects.Length == 0 ? null : effects[Math.Min((int)Modules.Data.PlayerGuns.ActivePlayerGun.GunVariantKey, effects.Length - 1)];

    protected void SetRagdoll(bool isLoose)
    {
        foreach (var body in _rigidbodies)
            body.IsKinematic = !isLoose;
    }

    /// <summary>Enlarges the colliders, once, or gives them back their true size.</summary>
    protected void SetBigColliders(bool isBig, float scale)
    {
        if (_isBigColliders != isBig)
            MakeCollidersSize(isBig ? scale : 1 / scale);
        _isBigColliders = isBig;
    }

    protected void ThrowByBlast(Vector3 direction, float recoil) =>
        _rigidbodies[0].Velocity += direction.Normalized * recoil * BlastSpeedPerRecoil;

    private void MakeCollidersSize(float scale)
    {
        foreach (var collider in _colliders)
        {
            collider.Enabled = true;
            collider.Resize(scale);
        }
    }
}
