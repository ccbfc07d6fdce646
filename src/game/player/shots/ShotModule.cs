/*
 * Builds and launches one shot for each message, from ModuleInit, which subscribes, until
 * ModuleDestroy. A prefab override in the message goes first; failing that, the player's shots use
 * the active gun's bullet and all others the enemy template.
 */
namespace Stillshot.Game.Player;

/// <summary>Makes a shot for every <see cref="ShotMessage"/>.</summary>
public sealed class ShotModule(Template enemyShot) : BaseMonoModule, IMessageListener<ShotMessage>
{
    private readonly Template _shot = enemyShot;

    public override void ModuleInit()
    {
        base.ModuleInit();
        Messenger.Subscribe(this);
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        Messenger.Unsubscribe(this);
    }

    public void OnMessage(ShotMessage message)
    {
        var info = message.ShotInfo;
        var shot = info.ShotPrefabOverride?.Build() ?? (info.IsFromPlayer ? BuildPlayerBullet() : _shot.Build());
        // The pose is local to Owner, which becomes the parent in the next step, whereas
        // StartPosition is in world space.
        shot.SetPose(Owner.InverseTransformPoint(info.StartPosition), Rotations.Look(info.Direction));
        Scene.Add(shot, Owner).Require<Shot>().Init(info);
    }

    private static SceneObject BuildPlayerBullet()
    {
        var variant = Modules.Data.PlayerGuns.ActivePlayerGun.GunVariantData;
        var bullet = variant.BulletPrefab.Build();
        bullet.LocalScale = new(variant.BulletScale);
        return bullet;
    }
}
