namespace Stillshot.Game.Screens;

/// <summary>An environment's picture at an end of the road: smaller at the left, where the player comes from.</summary>
public class LevelWidgetSettings : Component
{
    private const float FirstSettingScale = 40f / 53;

    public LevelSettingsType _levelSettingsType { get; set; }

    private Control _rectTransform => Owner.Require<Control>();

    public virtual void InitAsFirstSetting() => _rectTransform.SetScale(FirstSettingScale);

    public virtual void InitAsSecondSetting() => _rectTransform.SetScale(1);
}
