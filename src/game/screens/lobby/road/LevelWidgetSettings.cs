namespace Stillshot.Game.Screens;

/// <summary>An environment's picture at an end of the road: smaller at the left, where the player comes from.</summary>
public class LevelWidgetSettings : Component
{
    private const float FirstSettingScale = 40f / 53;

    public virtual void InitAsFirstSetting() => this.SetScale(FirstSettingScale);

    public virtual void InitAsSecondSetting() => this.SetScale(1);
}
