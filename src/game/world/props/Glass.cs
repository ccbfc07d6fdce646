/*
 * Breaks a pane at most once, whichever way it is reached. A shot calls Break at once, a blast
 * calls it after a short wait, and a touch calls it unless the other object's layer is excluded.
 * OnCreate builds that exclusion mask and switches the frame's colliders off. Break turns off the
 * pane's colliders and renderer, may loosen the frame, and sends the shards to Scatter.
 */
namespace Stillshot.Game.World;

/// <summary>A pane that breaks when it is shot, reached by a blast or run into.</summary>
public sealed class Glass(int removeShotPierce = 1) : HittableProp, ITriggerListener, IContactListener
{
    private const float BurstForce = 100;
    private const float FrameAngularDrag = 10;
    private const float ShardLife = 2;
    private const float ShardShrinkDuration = 0.5f;

    private readonly int _removeShotPierce = removeShotPierce;
    private readonly bool _isIgnoreEnemies;
    private readonly bool _isIgnorePlayer;
    private readonly bool _isIgnoreCar;
    /// <summary>
    /// Concerns only a bomb that touches the pane; its blast comes through Hit, which doesn't look
    /// at the layers.
    /// </summary>
    private readonly bool _isIgnoreBombs = true;
    private readonly Collider[] _colliders = [];
    private readonly SceneObject? _frame;
    private readonly Collider[] _frameColliders = [];
    private readonly bool _isEnableFramePhysics;
    /// <summary>
    /// Layers whose touch leaves the pane whole. It is filled in OnCreate from the IsIgnore
    /// settings and read only by OnTriggerEntered.
    /// </summary>
    private LayerMask breaklayerMaskExclude;

    public Template? brokenWindow { get; init; }
    public Template? particles { get; init; }
    public bool playGlassBreakSound { get; init; }
    public bool IsIgnoreEnemies { get => _isIgnoreEnemies; init => _isIgnoreEnemies = value; }
    public bool IsIgnorePlayer { get => _isIgnorePlayer; init => _isIgnorePlayer = value; }
    public bool IsIgnoreCar { get => _isIgnoreCar; init => _isIgnoreCar = value; }
    public bool IsIgnoreBombs { get => _isIgnoreBombs; init => _isIgnoreBombs = value; }

    /// <summary>The pane's colliders; with none given, those of its own object.</summary>
    public Collider[] Colliders { get => _colliders; init => _colliders = value; }

    public SceneObject? Frame { get => _frame; init => _frame = value; }
    public Collider[] FrameColliders { get => _frameColliders; init => _frameColliders = value; }

    /// <summary>The frame comes loose when the pane breaks.</summary>
    public bool IsEnableFramePhysics { get => _isEnableFramePhysics; init => _isEnableFramePhysics = value; }

    public override int RemoveShotPierce => _removeShotPierce;

    public override void Hit(Vector3 direction, Vector3 point, SceneObject? bone, float damage, float recoil, bool isBomb)
    {
        // A Blast's direction has length 1, so the wait is at most a third of a second: a Y of 0.6
        // gives 0.2 seconds.
        if (isBomb)
        {
            // Panes higher above the blast go later, so a wall of them bursts as a wave.
            Tween.After(MathF.Abs(direction.Y / 3), () => Break(point, isBomb: true)).OnRealTime().BoundTo(Owner);
            return;
        }
        Break(point, isBomb: false);
        // Break plays the glass sound when that is set, so the plain hit sound is only for panes
        // without it.
        if (!playGlassBreakSound)
            SoundModule.Instance?.PlayEnvironmentHit();
    }

    public void OnTriggerEntered(Collider other)
    {
        // The other object's position stands in for the point of impact, for contacts as well,
        // since OnContact passes only the other collider on.
        if (!breaklayerMaskExclude.Contains(other.Layer))
            Break(other.Position, isBomb: false);
    }

    public void OnContact(Contact contact) => OnTriggerEntered(contact.Other);

    protected override void OnCreate()
    {
        // They come on again only in Break, and only when the frame is to come loose.
        _frameColliders.For(static collider => collider.Enabled = false);
        // The first three layers are excluded whatever the settings; If adds its layers when its
        // flag is set and otherwise an empty mask.
        breaklayerMaskExclude = Layer.Default | Layer.IgnoreRaycast | Layer.ShootThrough
            | If(_isIgnoreEnemies, Layer.Enemy | Layer.Boss) | If(_isIgnorePlayer, Layer.Player)
            | If(_isIgnoreCar, Layer.Car) | If(_isIgnoreBombs, Layer.Bomb);

        static LayerMask If(bool isIgnored, LayerMask layers) => isIgnored ? layers : LayerMask.None;
    }

    private void Break(Vector3 point, bool isBomb)
    {
        if (!DieOnce())
            return;
        // Panes that break before the game has begun do so without this sound.
        if (playGlassBreakSound && Modules.Data.GameSession.GetState() != GameState.PreGame)
            SoundModule.Instance?.PlayGlassBreak();
        (_colliders.Length > 0 ? _colliders : Owner.Components.OfType<Collider>()).Each(static collider => collider.Enabled = false);

        if (_isEnableFramePhysics && _frame is not null && _frameColliders.Length > 0)
        {
            _frameColliders.For(static collider => collider.Enabled = true);
            var frame = _frame.Add(new RigidBody { AngularDrag = FrameAngularDrag });
            // Only a blast pushes the frame; after a shot or a touch it gets a body but no force.
            if (isBomb)
                frame.AddExplosionForce(BurstForce, point, Blast.PushRadius);
        }
        // Without a brokenWindow the list is empty and no shards fly.
        foreach (var shard in brokenWindow?.Instantiate(Owner).GetAllInChildren<RigidBody>() ?? [])
            Scatter(shard, point);
        particles?.Instantiate(point, Rotation, Owner);
        // Only the renderer goes, as the object stays on as the parent of the particles.
        Owner.Get<MeshRenderer>()?.Enabled = false;
    }

    private static void Scatter(RigidBody shard, Vector3 from)
    {
        // Detached first, so that the shard moves and shrinks apart from the pane.
        shard.Owner.SetParent(null);
        shard.AddExplosionForce(BurstForce, from, Blast.PushRadius);
        // A shard lies for 2 seconds, shrinks for 0.5 and is switched off after about 2.5.
        shard.Owner.TweenScale(0, ShardShrinkDuration).Eased(Ease.InQuad).Delayed(ShardLife).OnComplete(() => shard.Owner.SetActive(false));
    }
}
