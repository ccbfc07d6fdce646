/*
 * Carries the life cycle that levels share. ControllerInit subscribes to messages, runs the
 * subclass's SetUp and announces stage 0; the intro message later creates the input controller,
 * and ControllerDestroy takes down both.
 */
namespace Stillshot.Game.Levels;

/// <summary>What ordinary and boss levels share: the setting, the stage total, and taps once the intro has begun.</summary>
public abstract class LevelRoot : BaseMonoController, ILevelConstructable, IMessageListener<ShowIntroMessage>
{
    private LevelSettingsType _levelSettingsType;
    private LevelInputController? _levelInputController;

    protected abstract int StageTotal { get; }

    public virtual void SetSetting(LevelSettingsType levelSettingsType) => _levelSettingsType = levelSettingsType;

    public LevelSettingsType GetSetting() => _levelSettingsType;

    public abstract (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation();

    public override void ControllerInit()
    {
        // Comes before the progress message below, so that a subclass listening for that type can
        // receive it.
        Messenger.SubscribeAll(this);
        SetUp();
        Messenger.Send(new StageProgressMessage(0, StageTotal));
        base.ControllerInit();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        Messenger.UnsubscribeAll(this);
        // Stays null if the intro message never came, and then there is no listener to remove.
        if (_levelInputController is null)
            return;
        // The key is the concrete class's name, such as "BossLevel", and must match the one used
        // when adding.
        GlobalManager.GetModule<InputModule>()?.RemoveSwipeListener(_levelInputController, GetType().Name);
        _levelInputController.ControllerDestroy();
    }

    public void OnMessage(ShowIntroMessage message)
    {
        _levelInputController = new LevelInputController();
        _levelInputController.ControllerInit();
        GlobalManager.GetModule<InputModule>()?.AddSwipeListener(_levelInputController, GetType().Name);
        Messenger.Send(new StageProgressMessage(0, StageTotal, "Tap To Play"));
    }

    /// <summary>Hands the authored course to the characters and the camera.</summary>
    protected abstract void SetUp();
}
