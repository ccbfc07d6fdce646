namespace Stillshot.Game.Cameras;

/// <summary>Reframes the run when the player passes, or restores the usual framing. The first thing to touch it spends it.</summary>
public sealed class CameraSettingsTrigger(Collider collider, bool restoreDefaultSettings, BaseCameraSettings settings,
    float changeDuration = 1) : Component, ITriggerListener
{
    private readonly Collider _collider = collider;

    public void OnTriggerEntered(Collider other)
    {
        if (!_collider.Enabled)
            return;
        _collider.Enabled = false;
        if (other.Owner.Layer != Layer.Player)
            return;
        if (restoreDefaultSettings)
            Messenger.Send(new RestoreCameraSettingsMessage(Instant: false));
        else
            Messenger.Send(new ChangeCameraSettingsMessage(settings, changeDuration));
    }
}
