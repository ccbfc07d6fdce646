/*
 * Reads the stored data version, runs one migration for each version below DataVersion, and then
 * stores DataVersion. A save without the key reads as VersionNeverChecked, the one version that
 * has a migration, made of the three steps in LegacyDataMigrations.
 */
namespace Stillshot.Game.Data;

/// <summary>Brings the stored data of an older build up to the current version.</summary>
public static class DataModuleMigrationUtil
{
    public const int VersionNeverChecked = -1;
    public const int DataVersion = 0;
    public const string KeyDataVersion = "DataModuleDataVersion";

    public static void TryMigrateData()
    {
        var stored = SaveModule.GetInt(KeyDataVersion, VersionNeverChecked);
        if (stored > DataVersion)
            throw new NotSupportedException("Cannot downgrade from a higher version.");
        // From -1 to 0 this runs once, and from 0 not at all. The new version is stored after the
        // loop, so if a step throws, the next start begins again from the old version.
        for (var version = stored; version < DataVersion; version++)
            MigrateData(version);
        SaveModule.SaveInt(KeyDataVersion, DataVersion);
    }

    public static void MigrateData(int fromVersion)
    {
        // Raising DataVersion needs a branch here for each version added, or saves at the version
        // before would stop with this exception.
        if (fromVersion != VersionNeverChecked)
            throw new ArgumentOutOfRangeException(null, $"No migration is defined to update from the data version #{fromVersion}");
        LegacyDataMigrations.MigrateGunsDataModule();
        LegacyDataMigrations.MigrateFromStaticGunSystem();
        LegacyDataMigrations.MigrateOutfitsDataModule();
    }
}
