namespace Stillshot.Game.World;

/// <summary>The enemies that a vehicle carries as its children.</summary>
internal static class Riders
{
    public static EnemyCharacter[] Of(SceneObject vehicle) => [.. vehicle.GetAllInChildren<EnemyCharacter>()];

    /// <summary>
    /// Kills, through the hips, those that no shot has claimed; <paramref name="direction"/> gets each one's offset from the vehicle.
    /// </summary>
    public static void ThrowOff(SceneObject vehicle, float recoil, Func<Vector3, Vector3> direction)
    {
        foreach (var enemy in Of(vehicle))
        {
            if (!enemy.Exists() || enemy.IsDead || enemy.IsPotentiallyDead)
                continue;
            var hips = enemy.GetBones().First(bone => bone.Owner.Name.Contains("Hips"));
            enemy.HitDeadly(direction(enemy.Position - vehicle.Position), hips.Position, hips.Owner, recoil, isBomb: true);
        }
    }
}
