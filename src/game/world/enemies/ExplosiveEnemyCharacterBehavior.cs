/*
 * Turns a hit on the enemy's bones, or the zone's end while he lives, into a single blast.
 * OnCreate subscribes to his bones, OnBoneHit decides which hits count, and Explode strikes what
 * overlaps the radius, pushes the bodies there, and finishes with the slow motion and the camera
 * shake. These paths can each reach Explode, so _hasExploded keeps it to one run.
 */
namespace Stillshot.Game.World;

/// <summary>
/// The bomb vest: it goes off when it is shot, when a blast reaches it, or at the zone's end. It spares a living player, but not hostages.
/// </summary>
public sealed class ExplosiveEnemyCharacterBehavior(SceneObject explosionSpawnPoint, Template explosionParticleEffect,
    float effectiveRadius, CharacterBone[] nonExplosionTriggerBones) : EnemyCharacterBehavior, IAuthorMarker
{
    private const float KickImpulse = 10;
    private const float ShakeTime = 1;

    private static readonly LayerMask _layerMaskHit = Layer.Environment | Layer.Bomb | Layer.Enemy | Layer.Player;
    /// <summary>
    /// Bombs are struck but not pushed, as this mask leaves out their layer.
    /// </summary>
    private static readonly LayerMask _layerMaskKick = Layer.Environment | Layer.Enemy | Layer.Player;

    private readonly SceneObject _explosionSpawnPoint = explosionSpawnPoint;
    private readonly Template _explosionParticleEffect = explosionParticleEffect;
    private readonly CharacterBone[] _nonExplosionTriggerBones = nonExplosionTriggerBones;
    private readonly float _effectiveRadius = effectiveRadius;
    private readonly CharacterBone[] _explosionTriggerBones = [];
    private CameraModule? _cameraModule;
    private TimeModule? _timeModule;
    private bool _hasExploded;

    /// <summary>Only a note for the author: every bone that is not exempt sets the vest off.</summary>
    public CharacterBone[] ExplosionTriggerBones { get => _explosionTriggerBones; init => _explosionTriggerBones = value; }

    public override void OnPlayerReachesTimezoneEnd(int activationIdx, float baseDelay)
    {
        if (!_enemyCharacter.IsDead)
            Explode();
    }

    public void Explode()
    {
        if (_hasExploded)
            return;
        // Set before anything is struck, because a bomb hit on one of this enemy's own bones leads
        // back into Explode.
        _hasExploded = true;
        var center = _explosionSpawnPoint.Position;
        var blast = new Blast(center);
        _explosionParticleEffect.Instantiate(center, Rotation, Owner.Parent);
        Bang.Sound();

        foreach (var collider in PhysicsQuery.Overlap(center, _effectiveRadius, _layerMaskHit, []))
        {
            var hittable = collider.Owner.Get<IHittable>();
            // Compares roots, so a collider whose hittable belongs to the living player gets
            // neither the strike nor the push. With no player, or a dead one, the pattern fails
            // and nothing is skipped.
            if (PlayerCharacter.Instance is { IsDead: false } player && hittable?.Root == player.Owner)
                continue;
            blast.Strike(hittable, collider.Owner);
            if (_layerMaskKick.Contains(collider.Layer))
                collider.Body?.AddExplosionImpulse(KickImpulse, center, Blast.PushRadius);
        }
        _timeModule?.TryFastForwardSlowMotion();
        _cameraModule?.SetShakeTime(ShakeTime);
    }

    public void DrawMarker(MarkerPen pen) => pen.Sphere(_explosionSpawnPoint.Position, _effectiveRadius, Blast.MarkerColor);

    protected override void OnCreate()
    {
        // The base call finds _enemyCharacter, which the loop below needs.
        base.OnCreate();
        (_cameraModule, _timeModule) = (Modules.Camera, Modules.Time);
        foreach (var bone in _enemyCharacter.GetBones())
            bone.HitEvent += OnBoneHit;
    }

    private void OnBoneHit(CharacterBone bone, Vector3 hitDirection, Vector3 hitPosition, SceneObject? hitBone, float damage,
        float kickForce, bool isFromBomb)
    {
        // A blast sets the vest off through an exempt bone too; another hit does so only through a
        // bone that is not in the list.
        if (isFromBomb || !_nonExplosionTriggerBones.Contains(bone))
            Explode();
    }
}
