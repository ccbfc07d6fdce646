/*
 * Bad configuration, bad stored data and wrong requests must each be refused with an exact text. A
 * test changes Config, Stored or Options first and then calls Load or Launch, which reads them and
 * is expected to throw a FatalException. AssertRefused does this for the plain cases and also
 * looks for the text in the log. Most of the wording is compared in full, so changing a message in
 * the game means changing it here.
 */
using System.Text.Json;

namespace Stillshot.Tests.Data;

public sealed class BadInputTests : DataTest
{
    /// <summary>
    /// The text for a missing "hard" tier below is worded slightly differently, without "a", so the
    /// two cannot share this constant.
    /// </summary>
    private const string NoSuchTier = "Cannot find a gun progression tier with the name: gold";

    /// <summary>The start of a complaint about the key of its row in the overlay.</summary>
    private const string Mine = "In the configuration file \"FILE\", \"KEY\"";

    /// <summary>
    /// Each row replaces one key and leaves the rest of the configuration as it was. Rows that test
    /// a tier's numbers list cheap, soft and hard together, because a missing tier is an error of
    /// its own. One key can have several limits with their own texts: gunMaxUpgrades is refused at
    /// 0 and again at 1000000000. In "uzi,,ak47" the empty part between the commas is looked up as
    /// an alias, which is why that text ends in a space.
    /// </summary>
    [Theory]
    [InlineData("gunProgressionTiers", "[]", "No gun progression tiers are specified.")]
    [InlineData("gunProgressionTiers", "[{}]", "tierKey cannot be empty")]
    [InlineData("gunProgressionTiers", """[{"tierKey":"cheap"},{"tierKey":"soft"}]""",
        "Cannot find gun progression tier with the name: hard")]
    [InlineData("gunProgressionTiers", """[{"tierKey":"cheap"},{"tierKey":"soft","dmgMod":-0.5},{"tierKey":"hard"}]""",
        "Gun damage mod value must be a positive number. Value: -0.5")]
    [InlineData("gunProgressionTiers", """[{"tierKey":"cheap","offerWinsBase":-1},{"tierKey":"soft"},{"tierKey":"hard"}]""",
        "Gun offer wins base value must be a positive number. Value: -1")]
    [InlineData("gunProgressionTiers", """[{"tierKey":"cheap"},{"tierKey":"soft"},{"tierKey":"hard","upgradeWinsBase":-2}]""",
        "Gun upgrade wins base value must be a positive number. Value: -2")]
    [InlineData("gunMaxUpgrades", "0", "gunMaxUpgrades must be a positive number.")]
    [InlineData("levelRewardBase", "-1", "Wrong level reward configuration.")]
    [InlineData("levelRewardBase", "0", "Level reward base value must be a positive number. Value: 0")]
    [InlineData("enemyHpBase", "0", "Enemy HP must be a positive number. Value: 0")]
    [InlineData("playerInitialGunVariantAlias", "\"Detective\"", "Cannot find a gun variant with the alias: Detective")]
    [InlineData("playerInitialGunBaseLevel", "0", "InitialGunBaseLevel must be a positive number.")]
    [InlineData("playerInitialGunProgTierKey", "\"gold\"", NoSuchTier)]
    [InlineData("gunUpgradeCcyOfferFixedStep", "0", "Invalid rewarded currency offer configuration.")]
    [InlineData("gunShopShowIntervalLevels", "0", "Wrong gun shop show levels configuration.")]
    [InlineData("gunShopOffer2GunVariantAliases", "\"uzi,,ak47\"", "Cannot find a gun variant with the alias: ")]
    [InlineData("gunShopCcyOfferGunCostPrcMaxDiff", "0", "CcyOfferGunCostMaxDiffMul must be a positive number.")]
    [InlineData("gunShopCcyOfferFixedStep", "0", "CcyOfferFixedStep must be a positive number.")]
    [InlineData("gunShopCcyOfferGunTierKeyFallback", "\"gold\"", NoSuchTier)]
    [InlineData("giftShopShowFromLevel", "0", "Incorrect show levels configuration.")]
    [InlineData("giftShopOffer2LevelRewardMul", "0", "Level currency reward factor should be a positive number.")]
    [InlineData("tryGunPeriodicShowFromLevel", "0", "PeriodicOfferShowFromLevel should be a positive number.")]
    [InlineData("tryGunPeriodicShowIntervalLevels", "0", "PeriodicOfferShowPeriodLevels should be a positive number.")]
    [InlineData("tryGunGenericShowFromLevel", "0", "GenericOfferShowFromLevel should be a positive number.")]
    [InlineData("tryGunGenericShowOnLevelRetryInterval", "-1", "GenericOfferShowOnEachLevelRetry should be a positive number or zero.")]
    [InlineData("tryGunGenericGunTierKey", "\"gold\"", NoSuchTier)]
    [InlineData("levelsData", """{"data":[null]}""", Mine + ": Levels JSON parsing error: The list holds a null.")]
    [InlineData("levelsSettingsData", """{"data":[{"levelNum":1,"levelSettingsType":99}]}""",
        Mine + " must hold only a \"levelSettingsType\" from 0 to 3. Value: 99")]
    [InlineData("bonusLevelsData", """{"data":[{"levelName":"Chunked","softCurrencyReward":-5}]}""",
        Mine + " must hold no negative \"softCurrencyReward\". Value: -5")]
    [InlineData("levelsCharacterOutfitsData", """{"data":[{"outfitId":1,"levelNum":1,"price":-1}]}""",
        Mine + " must hold no negative \"price\". Value: -1")]
    [InlineData("playerSpeed", "0", Mine + " must be above 0. Value: 0")]
    [InlineData("playerSpeed", "-3.5", Mine + " must be above 0. Value: -3.5")]
    [InlineData("gunShotCapacityMod", "0", Mine + " must be above 0. Value: 0")]
    [InlineData("enemyHpMulMod", "-0.5", Mine + " must not be negative. Value: -0.5")]
    [InlineData("gunMaxUpgrades", "1000000000", Mine + " must not be above 100. Value: 1000000000")]
    [InlineData("outfitCardsReward_Start", "-5", Mine + " must not be negative. Value: -5")]
    [InlineData("outfitCardsReward_Interval", "-1", Mine + " must not be negative. Value: -1")]
    [InlineData("outfitCardsReward_Add", "-5", Mine + " must not be negative. Value: -5")]
    [InlineData("outfitCardsGetNotEnoughMul", "-1.2", Mine + " must not be negative. Value: -1.2")]
    [InlineData("bonusLevelRewardedMul", "-3", Mine + " must not be negative. Value: -3")]
    [InlineData("levelsData", "null", "The configuration \"FILE\" holds no level list in \"levelsData\".")]
    [InlineData("levelsData", """{"data":[]}""", "The configuration \"FILE\" holds no level list in \"levelsData\".")]
    [InlineData("enemyHpBase", "1.5", "In the configuration file \"FILE\", \"enemyHpBase\" must be a whole number.")]
    [InlineData("playerSpeed", "\"fast\"", "In the configuration file \"FILE\", \"playerSpeed\" must be a number.")]
    [InlineData("androidAppURL", "[]", "In the configuration file \"FILE\", \"androidAppURL\" must be a text.")]
    public void ABadConfigurationStopsTheStartWithItsOwnText(string key, string json, string text)
    {
        // Parsing keeps the JSON type, so a row can pass a text where a number belongs; texts
        // therefore carry their own quotes inside the row.
        Config[key] = JsonElement.Parse(json);
        // Attributes take only constants, so the path and the key are filled in here. For
        // playerSpeed and 0 the result ends in "playerSpeed" must be above 0. Value: 0. A new row
        // must not use FILE or KEY in capitals for anything else.
        AssertRefused(text.Replace("FILE", PathOf("overlay.json")).Replace("KEY", key));
    }

    /// <summary>
    /// Version 1 is refused as too new and -2 because no migration starts from it. The highest
    /// level allowed is one below the largest int, so the number after it still fits. In the "[{"
    /// row the parser's path and position fit a list wrapped as {"a":[{}: five characters, then
    /// two, then the closing brace make 8. That row quotes the parser's own message, so it also
    /// depends on the wording of the JSON library.
    /// </summary>
    [Theory]
    [InlineData("DataModuleDataVersion", 1, "Cannot downgrade from a higher version.")]
    [InlineData("DataModuleDataVersion", -2, "No migration is defined to update from the data version #-2")]
    [InlineData("PlayerSelectedGunIndex", 4, "In save.json, \"PlayerSelectedGunIndex\": Illegal active gun index: 4")]
    [InlineData("CurrentLevel", -3, "In save.json, \"CurrentLevel\" must not be negative. Value: -3")]
    [InlineData("CurrentLevel", int.MaxValue, "In save.json, \"CurrentLevel\" must not be above 2147483646. Value: 2147483647")]
    [InlineData("SoftCurrency", -5, "In save.json, \"SoftCurrency\" must not be negative. Value: -5")]
    [InlineData("OutfitCards", -20, "In save.json, \"OutfitCards\" must not be negative. Value: -20")]
    [InlineData("Outfit1UnlockProgress", -1, "In save.json, \"Outfit1UnlockProgress\" must not be negative. Value: -1")]
    [InlineData("Outfit1State", 4, "In save.json, \"Outfit1State\" must be from 0 to 3. Value: 4")]
    [InlineData("PlayerGunList", "[{", "Cannot parse \"PlayerGunList\" prefs list value from json: \"[{\": Expected depth to be zero at the end "
        + "of the JSON payload. There is an open JSON object or array that should be closed. Path: $.a[1] | LineNumber: 0 | BytePositionInLine: 8.")]
    [InlineData("PlayerGunList", """[{"_progressionTierKey":"gold"}]""", $"In save.json, \"PlayerGunList\": {NoSuchTier}")]
    [InlineData("PlayerGunList", """[{"_upgradeLevel":6}]""",
        "In save.json, \"PlayerGunList\": Upgrades number cannot exceed the \"gunMaxUpgrades\". Value: 6")]
    public void BadStoredDataStopsTheStartAndIsLeftAsItWas(string key, object value, string text)
    {
        // A good start comes first, so that the save holds a value unrelated to the fault. Finding
        // 4321 afterwards shows that the refusal did not reset the rest.
        Load().Currency.HardCurrency = 4321;
        Stored[key] = value;
        AssertRefused(text);
        // Texts and whole numbers are kept in separate tables, so the row's type decides where to
        // look.
        Assert.Equal(value, value is string ? Saved.Strings[key] : Saved.Ints[key]);
        Assert.Equal(4321, Saved.Ints["HardCurrency"]);
    }

    /// <summary>The one line says which document it was, and what the parser found wrong with it.</summary>
    [Theory]
    [InlineData("levelsData", "\"{\"", "Levels JSON parsing error: ")]
    [InlineData("levelsData", """{"data":[{"levelName":5}]}""", "Levels JSON parsing error: ")]
    [InlineData("levelsSettingsData", "[]", "LevelsSettings JSON parsing error: ")]
    [InlineData("bonusLevelsData", """{"data":3}""", "BonusLevels JSON parsing error: ")]
    [InlineData("levelsCharacterOutfitsData", "\"?\"", "Cannot parse level character outfit data. ")]
    [InlineData("characterOutfitsInfo", "\"?\"", "CharacterOutfits JSON parsing error: ")]
    [InlineData("gunProgressionTiers", "\"[oops\"", "Cannot parse GunProgressionTierConfig array from json: \"[oops\": ")]
    public void ADocumentThatCannotBeParsedIsNamedWithThePartThatFailed(string key, string json, string complaint)
    {
        // A row such as "\"{\"" is valid JSON, a text holding one brace, and fails only when that
        // text is parsed as a document itself.
        Config[key] = JsonElement.Parse(json);
        var refusal = Assert.Throws<FatalException>(Load);
        // The parser's exception sits two levels down. Its message is taken from there and not
        // written out in the rows, so these hold whatever the library's wording.
        var cause = Assert.IsType<JsonException>(refusal.InnerException?.InnerException).Message;
        // An empty cause would slip through the comparison below, since it adds nothing to the
        // expected text.
        Assert.NotEmpty(cause);
        Assert.Equal($"In the configuration file \"{PathOf("overlay.json")}\", \"{key}\": {complaint}{cause}", refusal.Message);
    }

    [Fact]
    public void AWrongRequestIsRefusedWithItsOwnText()
    {
        var data = Load();
        // The first gun is never added to the player's collection, and the second is added with
        // its upgrades already used up.
        var (stranger, finished) = (new GunData(GunVariantKey.UZI, "cheap", 1), new GunData(GunVariantKey.MP5, "soft", 1, 5));
        data.PlayerGuns.AddPlayerGun(finished);
        (Action Call, string Text)[] cases =
        [
            (() => data.PlayerGuns.SelectedPlayerGun = stranger, $"Cannot find the gun in the user guns collection. Gun id: {stranger}"),
            (() => data.PlayerGuns.UpgradePlayerGun(finished), $"The gun cannot be upgraded: {finished}"),
            (() => data.GiftShop.GeneratePeriodicGiftShopItems(0), "Level num should be a positive number. Value: 0 (Parameter 'levelNum')"),
            (() => data.TryGunOffer.GeneratePeriodicTryGunOffer(4),
                "Level number is less then the periodic offer level requirement. (Parameter 'levelNum')"),
            (() => data.TryGunOffer.LastShownPeriodicOfferAtLevel = 0,
                "The level number must be greater than the last one saved. (Parameter 'levelNum')"),
        ];
        // ThrowsAny accepts different exception classes, as only the text matters here. For
        // argument exceptions .NET itself adds the parameter's name at the end.
        Assert.All(cases, each => Assert.Equal(each.Text, Assert.ThrowsAny<Exception>(each.Call).Message));

        var outfit = data.CharacterOutfits.TryFind((int)PlayerOutfitVariantKey.Soldier_1)!;
        // Taking a locked outfit is reported as an error, yet it still becomes owned.
        data.CharacterOutfits.SetOutfitOwned(outfit);
        Assert.Equal(["Invalid outfit state Locked"], TakeErrors());
        Assert.Equal(OutfitData.OutfitState.Owned, outfit.GetState());
    }

    /// <summary>
    /// With null no file is written, so the path leads nowhere. The other two rows separate text
    /// that is not JSON from valid JSON of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData(null, "Cannot read the configuration file")]
    [InlineData("{\"playerSpeed\":", "is not JSON")]
    [InlineData("[]", "must hold one JSON object")]
    public void AConfigurationFileThatCannotBeUsedIsNamed(string? contents, string complaint)
    {
        Options = Options with { ConfigFile = PathOf("mine.json") };
        if (contents is not null)
            File.WriteAllText(Options.ConfigFile, contents);
        var message = Assert.Throws<FatalException>(Launch).Message;
        Assert.Contains(complaint, message);
        Assert.Contains(Options.ConfigFile, message);
    }

    [Fact]
    public void AConfigurationFileIsReadUpToItsSizeLimitAndNoFurther()
    {
        var (path, config) = (PathOf("mine.json"), JsonSerializer.Serialize(Config));
        Options = Options with { ConfigFile = path };
        // Trailing spaces are allowed in JSON, so padding changes the size and not the content.
        // The serializer escapes characters outside ASCII by default, which makes one character
        // one byte and the file exactly as long as the limit.
        File.WriteAllText(path, config.PadRight(ConfigLayer.MostBytes));
        Assert.Equal(50, Load().Levels.LevelsCount);

        File.WriteAllText(path, config.PadRight(ConfigLayer.MostBytes + 1));
        Assert.Equal($"The configuration file \"{path}\" is larger than 1048576 bytes.", Assert.Throws<FatalException>(Launch).Message);
    }

    [Fact]
    public void AKeyIsBlamedOnTheFileThatGaveItItsValue()
    {
        // Without its entry in the overlay the key falls back to config.json, while playerSpeed
        // still comes from the overlay.
        Config.Remove("levelsData");
        Load();
        Assert.Equal(("config.json", PathOf("overlay.json")),
            (Vorna.Sdk.ConfigSourceOf("levelsData"), Vorna.Sdk.ConfigSourceOf("playerSpeed")));
    }

    [Fact]
    public void AnUnknownKeyIsOnlyAWarningAndNoSecretIsLogged()
    {
        Config["playerSpeeed"] = 9;
        // Both values begin with "hush", so a single search of the log covers them.
        Options = Options with { Credentials = new() { AndroidAppKey = "hushkey", AndroidAppSecret = "hushsecret" } };
        Load();
        var log = File.ReadAllText(PathOf(Disk.LogName));
        Assert.Contains("unknown key \"playerSpeeed\"", log);
        Assert.DoesNotContain("hush", log);
    }

    private void AssertRefused(string text)
    {
        // The exception's message has to equal the text, while the log only has to contain it
        // among its other lines.
        Assert.Equal(text, Assert.Throws<FatalException>(Load).Message);
        Quit();
        Assert.Contains(text, File.ReadAllText(PathOf(Disk.LogName)));
    }
}
