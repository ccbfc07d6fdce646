/*
 * Plays shots, reloads and empty-clip clicks through one gun source. Shots arrive as messages, for
 * which OnCreate subscribes; the other two are called directly.
 */
namespace Stillshot.Game.Levels;

public sealed partial class SoundModule : IMessageListener<ShotMessage>
{
    private const float GunHandlingVolume = 0.5f;

    private readonly AudioSource _gunSource = gunSource;
    private readonly AudioClip[] _gunDefaultClips = gunDefaultClips;

    public void OnMessage(ShotMessage message)
    {
        var variant = Modules.Data.PlayerGuns.ActivePlayerGun.GunVariantData;

        // Pellets that leave together make one bang.
        if (message.ShotInfo.ShotIndexInBurst > 0 && Scalar.Approximately(variant.BurstInterval, 0))
            return;
        // The active gun's own sounds come first, and the default clips serve a gun that has none.
        var playerShots = variant.ShootSounds.Length > 0 ? variant.ShootSounds : _gunDefaultClips;
        _gunSource.PlayAny(message.ShotInfo.IsFromPlayer ? playerShots : enemyShots);
    }

    public void PlayReload(GunVariantData variant)
    {
        // Reload sounds have no default set: an empty list is logged as an error and nothing
        // plays.
        if (variant.ReloadSounds.Length > 0)
            _gunSource.PlayAny(variant.ReloadSounds, GunHandlingVolume);
        else
            Log.Error($"Reload sounds not set for {variant.gunVariantKey}");
    }

    public void PlayTryToShootWhenOutOfAmmo() => _gunSource.PlayAny(outOfAmmo, GunHandlingVolume);
}
