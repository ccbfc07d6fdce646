/*
 * Turns one remote number into both a switch and a start level for tough enemies.
 */
namespace Stillshot.Game.Data;

public readonly record struct EnemiesDataConfig(int BasicEnemyHp, bool ToughEnemiesSpawnDisabled, int ToughEnemiesSpawnFromLevel);

public static class EnemiesDataConfigFactory
{
    public static EnemiesDataConfig CreateConfig()
    {
        var fromLevel = Vorna.Config.spawnToughEnemyFromLevel;
        // A configured 0 or -3 disables tough enemies, and the level becomes 1 so that the
        // positive check in EnemiesData still passes.
        return new(BasicEnemyHp: 1, ToughEnemiesSpawnDisabled: fromLevel <= 0, ToughEnemiesSpawnFromLevel: Math.Max(1, fromLevel));
    }
}
