namespace Stillshot.Game.Levels;

/// <summary>What the map module asks of any level's root.</summary>
public interface ILevelConstructable
{
    void SetSetting(LevelSettingsType levelSettingsType);

    LevelSettingsType GetSetting();

    (Vector3 Position, Quaternion Rotation) GetShopPositionAndRotation();
}
