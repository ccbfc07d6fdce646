/*
 * Answers how many hit points enemies have and from which level tough ones appear. The common
 * enemy's value comes from EnemiesDataConfig, the tough one's from the formula in GameBalance.
 * LoadData has to run before the config is read, because until then it is a zeroed struct.
 */
namespace Stillshot.Game.Data;

/// <summary>The enemies' hit points: a common one dies of any hit, a tough one grows with the level.</summary>
public sealed class EnemiesData(GameBalance gameBalance, GameSessionData sessionData) : BaseDataController
{
    private EnemiesDataConfig _config;

    public override void LoadData()
    {
        _config = EnemiesDataConfigFactory.CreateConfig();
        Require.That(_config.BasicEnemyHp > 0, "BasicEnemyHp must be a positive number.");
        Require.That(_config.ToughEnemiesSpawnFromLevel > 0, "ToughEnemiesSpawnFromLevel must be a positive number.");
    }

    public float GetBasicEnemyHp() => _config.BasicEnemyHp;

    public float GetToughEnemyHp(int levelNum, int levelRetryCount) => gameBalance.GetEnemyHp(levelNum, levelRetryCount);

    /// <summary>
    /// The formula counts levels from 1, so a CurrentLevel of 0 asks for level 1.
    /// </summary>
    public float GetToughEnemyHpAtCurrentLevel() => GetToughEnemyHp(sessionData.CurrentLevel + 1, sessionData.LevelFailedCounter);

    public bool ShouldSpawnToughEnemiesAtLevel(int levelNum, int levelRetryCount) =>
        !_config.ToughEnemiesSpawnDisabled && levelNum >= _config.ToughEnemiesSpawnFromLevel;
}
