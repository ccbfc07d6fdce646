/*
 * Reacts to the messages common to both kinds of player and leaves running, shooting and gun
 * changes to abstract methods. A start signal sets _isMove and begins the run, and a tap on either
 * half of the screen leads to TryShoot. RefreshGunType loads the active gun and fills the clip,
 * whose count is announced through SetShotsLeft. While an inventory is open, a real-time tween
 * turns the figure to the camera, and closing it turns the figure back.
 */
namespace Stillshot.Game.Player;

/// <summary>The parts of the hero's figure that both kinds of player drive.</summary>
/// <param name="ReloadMeshes">The spent magazine of each <see cref="GunCategory"/>.</param>
public sealed record PlayerModel(Animator Animator, CharacterSkins Skins, ParticleEmitter ReloadEmitter, Lazy<Mesh>[] ReloadMeshes);

/// <summary>What the running player and the boss-fight player share: taps, the clip, the outfit and posing for the inventory.</summary>
public abstract class BasePlayerCharacter(PlayerModel model, SceneObject aimTarget) : BaseCharacter(aimTarget),
    IMessageListener<StageProgressMessage>, IMessageListener<ClickOnLeftHalfScreenMessage>, IMessageListener<ClickOnRightHalfScreenMessage>,
    IMessageListener<UpdateGunMessage>, IMessageListener<UpdateOutfitMessage>, IMessageListener<OpenInventoryLayoutMessage>,
    IMessageListener<CloseInventoryLayoutMessage>, IMessageListener<TouchUpMessage>, IMessageListener<ResetTimeScaleMessage>,
    IMessageListener<SlowMotionActivatedMessage>
{
    private const int ReloadLayer = 1;
    private const float ReloadFade = 0.1f;
    private const float ReloadHold = 1.3266666f;
    private const float InventoryTurnDuration = 0.5f;

    protected readonly Animator _animator = model.Animator;
    protected CameraModule _cameraModule = null!;
    protected int _gunShotCapacity;
    protected int _gunShotsLeft;
    protected GunData _gunData = new();
    /// <summary>
    /// Set by the first start signal; while it is true, further signals are ignored.
    /// </summary>
    protected bool _isMove;

    private readonly CharacterSkins _characterSkins = model.Skins;
    private readonly ParticleEmitter _reloadEmitter = model.ReloadEmitter;
    private readonly Lazy<Mesh>[] _reloadMeshes = model.ReloadMeshes;
    private Sequence? _reloadSeq;
    /// <summary>
    /// Holds whichever inventory turn is running: towards the camera, following it, or back.
    /// Sharing one field lets each new turn stop the one before.
    /// </summary>
    private Tween? _rotationInventorySeq;

    /// <summary>The player of this level, of whichever kind.</summary>
    public static BasePlayerCharacter? Current => PlayerCharacter.Instance ?? (BasePlayerCharacter?)PlayerBossFightCharacter.Instance;

    public override bool IsEnemy => false;
    public int GunShotsLeft => _gunShotsLeft;

    /// <summary>The tutorial waits for a tap, so it must never leave the clip empty.</summary>
    protected bool KeepsLastBullet => _gunShotsLeft == 1 && TutorialLayout.Instance is { IsTutorialActive: true };

    /// <summary>The triggers that may still be waiting when an inventory closes.</summary>
    protected abstract string[] LookingAroundTriggers { get; }

    /// <summary>
    /// The figure is turned through this grandchild, so that the owner's own rotation stays
    /// untouched. The owner must have a child that itself has a child.
    /// </summary>
    private SceneObject ModelPivot => Owner.Children[0].Children[0];

    /// <summary>The level is being torn down.</summary>
    public virtual new void Destroy()
    {
        Messenger.UnsubscribeAll(this);
        StopRoutines();
    }

    public void OnMessage(StageProgressMessage message)
    {
        if (_isMove || !message.IsStartSignal)
            return;
        // Closing an inventory sets this trigger; if it were still waiting, it could pull the hero
        // out of the run.
        _animator.ResetTrigger("Idle");
        _isMove = true;
        StartPlayRun();
    }

    public void OnMessage(ClickOnLeftHalfScreenMessage message) => TryShoot();

    public void OnMessage(ClickOnRightHalfScreenMessage message) => TryShoot();

    public virtual void OnMessage(TouchUpMessage message) { }

    public virtual void OnMessage(ResetTimeScaleMessage message) { }

    public void OnMessage(SlowMotionActivatedMessage message) { }

    public void OnMessage(UpdateGunMessage message) => RefreshGunType();

    public void OnMessage(UpdateOutfitMessage message)
    {
        // The hero starts looking around only before the game and only if not doing so already, so
        // trying several outfits does not restart the animation. The outfit itself is refreshed in
        // every case.
        if (!_animator.GetFlag("LookingAround") && Modules.Data.GameSession.GetState() == GameState.PreGame)
        {
            _animator.SetFlag("LookingAround", true);
            _animator.SetTrigger("LookingAround2");
        }
        RefreshOutfit();
    }

    public void OnMessage(OpenInventoryLayoutMessage message)
    {
        var pivot = ModelPivot;
        // Worked out afresh on each call, so the turn ends facing the camera even if the camera
        // moves meanwhile. Only the XZ part of the direction is used, to keep the figure from
        // tilting.
        Quaternion FacingCamera() => Rotations.Look((Camera.Main.Position - pivot.Position).GetXZ());

        _rotationInventorySeq?.Kill();
        // Once the turn is done, a looped tween takes its place and sets the rotation on every
        // step. Its length of 1 has no effect, because the progress is ignored.
        _rotationInventorySeq = Tween
            .From(() => pivot.Rotation, InventoryTurnDuration, (from, t) => pivot.Rotation = Rotations.Lerp(from, FacingCamera(), t))
            .Eased(Ease.InOutQuad)
            .OnRealTime()
            .OnComplete(() => _rotationInventorySeq = Tween.Progress(1, _ => pivot.Rotation = FacingCamera()).Looped().OnRealTime());
    }

    public void OnMessage(CloseInventoryLayoutMessage message)
    {
        // Without this, the endless follow tween would keep writing the rotation against the turn
        // back.
        _rotationInventorySeq?.Kill();
        _rotationInventorySeq =
            ModelPivot.TweenLocalRotation(Quaternion.Identity, InventoryTurnDuration).Eased(Ease.InOutQuad).OnRealTime();
        _animator.SetFlag("LookingAround", false);
        // Clears triggers that have not fired yet, so that none of them can start a look-around
        // after Idle.
        foreach (var trigger in LookingAroundTriggers)
            _animator.ResetTrigger(trigger);
        _animator.SetTrigger("Idle");
    }

    protected abstract void StartPlayRun();

    protected abstract void TryShoot();

    protected abstract void ChangeGunType(GunData gunData);

    protected void BecomeCameraTarget()
    {
        _cameraModule = GlobalManager.GetModule<CameraModule>();
        _cameraModule.SetTarget(Owner);
    }

    protected void RefreshOutfit()
    {
        // With no active outfit the figure keeps the skin it has.
        if (Modules.Data.CharacterOutfits.GetActiveCharacterOutfit() is { } outfit)
            _characterSkins.InitSkin(outfit.Id);
    }

    /// <summary>
    /// Changing guns always gives a full clip. The capacity is stored before SetShotsLeft because
    /// the message carries both numbers, while ChangeGunType still sees the old capacity and count.
    /// </summary>
    protected void RefreshGunType()
    {
        _gunData = Modules.Data.PlayerGuns.ActivePlayerGun;
        // The category serves as an index, so the model needs a mesh for each one, in the enum's
        // order.
        _reloadEmitter.Mesh = _reloadMeshes[(int)_gunData.Category];
        ChangeGunType(_gunData);
        _gunShotCapacity = _gunData.ShotCapacity;
        SetShotsLeft(_gunShotCapacity);
    }

    /// <summary>
    /// Change the count through here, or listeners will not hear of it.
    /// </summary>
    protected void SetShotsLeft(int shots)
    {
        _gunShotsLeft = shots;
        Messenger.Send(new ClipCapacityMessage(_gunShotCapacity, _gunShotsLeft));
    }

    protected void PlayReloadAnimation()
    {
        Tween Fade(float from, float to) =>
            Tween.Between(from, to, ReloadFade, weight => _animator.SetLayerWeight(ReloadLayer, weight)).Eased(Ease.Linear);

        _animator.SetTrigger("Reload");
        _reloadEmitter.Play();
        _reloadSeq?.Kill();
        // The reload layer fades in for 0.1 s, holds and fades out for 0.1 s, about 1.53 s in all.
        // It runs on game time, so slow motion stretches it. The previous sequence is killed
        // first, as two would fight over the layer's weight.
        _reloadSeq = Tween.Sequence().Then(Fade(0, 1)).Wait(ReloadHold).Then(Fade(1, 0));
    }
}
