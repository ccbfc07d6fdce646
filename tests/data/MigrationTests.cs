namespace Stillshot.Tests.Data;

public sealed class MigrationTests : DataTest
{
    [Fact]
    public void AFreshInstallationWritesItsKeysAndKeepsThemOverARestart()
    {
        Load();
        var expected = new Dictionary<string, int>
        {
            ["DataModuleDataVersion"] = 0,
            ["OutfitsDataVersion"] = 1,
            ["CurrentLevel"] = 0,
            ["NextBonusLevel"] = 0,
            ["BonusLevelCollectibles"] = 0,
            ["SoftCurrency"] = 250,
            ["HardCurrency"] = 0,
            ["OutfitCards"] = 0,
            ["RateUsShown"] = 0,
            ["Outfit0State"] = 3,
            ["NextToUnlockCharacterOutfit"] = 1,
        };
        Assert.Equal(expected, Saved.Ints);
        Assert.Equal("""[{"_gunVariantKey":0,"_progressionTierKey":"cheap","_baseLevel":1,"_upgradeLevel":0}]""",
            Saved.Strings["PlayerGunList"]);

        GameData.Levels.SetLevel(12);
        GameData.Currency.SoftCurrency = 7;
        var data = Load();
        Assert.Equal((12, 7, 0), (data.Levels.CurrentLevel, data.Currency.SoftCurrency, data.Currency.OutfitCards));
    }

    [Fact]
    public void LegacyGunsBecomeTheListOnce()
    {
        File.WriteAllText(PathOf(SaveFile.Name), """
            {"ints":{"GunsDataVersion":0,"GunLevelrifle_1_10":2,"GunLevelpistol_1_5":7,"GunLevelrifle_400_0":1,"GunLevelpistol_1_7":1,
            "GunLevelshotgun_1_5":-1},"floats":{},"strings":{}}
            """);
        var guns = Load().PlayerGuns;

        Assert.Equal(["DETECTIVE cheap 5+5", "AK47 cheap 10+2", "LASER cheap 1+1"], guns.PlayerGuns.Select(Describe));
        Assert.Same(guns.PlayerGuns[2], guns.SelectedPlayerGun);
        Assert.StartsWith("""[{"_gunVariantKey": 0, "_progressionTierKey": "cheap", "_baseLevel": 5, "_upgradeLevel": 5}, {""",
            Saved.Strings["PlayerGunList"]);
        Assert.Contains($"Migrated gun list: {Saved.Strings["PlayerGunList"]}", Lines);
        Assert.Equal("pistol_1_5", Saved.Strings["ActiveGunId"]);

        guns.UpgradePlayerGun(guns.SelectedPlayerGun);
        Assert.Equal("LASER cheap 1+2", Describe(Load().PlayerGuns.SelectedPlayerGun));
    }

    [Theory]
    [InlineData(12, 4 + 10 * 5 + 2 * 10 - 5 - 7)]
    [InlineData(1, 0)]
    [InlineData(LevelsData.LastLevel, int.MaxValue - 5 - 7 + 4)]
    public void ALegacyPlayersOutfitMovesAndPastWinsPayTheirCards(int levelsWon, int cards)
    {
        File.WriteAllText(PathOf(SaveFile.Name), $$$"""
            {"ints":{"CurrentLevel":{{{levelsWon}}},"OutfitCards":4,"Outfit0State":3,"Outfit3State":3,"Outfit3UnlockProgress":2,
            "ActiveCharacterOutfit":3},"floats":{},"strings":{}}
            """);
        Load();
        var worn = Load().CharacterOutfits.GetActiveCharacterOutfit();

        Assert.Equal((100, 2, cards), (worn.Id, worn.GetUnlockProgress(), GameData.Currency.OutfitCards));
        Assert.DoesNotContain(Saved.Ints.Keys, key => key.StartsWith("Outfit3"));
    }
}
