using static Stillshot.Game.Data.OutfitData;

namespace Stillshot.Tests.Data;

public sealed class BelongingsTests : DataTest
{
    [Fact]
    public void TheSelectionFollowsItsGunWhenAnotherIsRemoved()
    {
        var guns = Load().PlayerGuns;
        var (first, second, third) =
            (guns.SelectedPlayerGun, new GunData(GunVariantKey.UZI, "soft", 5), new GunData(GunVariantKey.MP5, "hard", 9));
        guns.AddPlayerGun(second);
        guns.AddPlayerGun(third);
        guns.SelectedPlayerGun = third;
        guns.RemovePlayerGun(first);
        Assert.Same(third, guns.SelectedPlayerGun);
        guns.RemovePlayerGun(third);
        Assert.Same(second, guns.SelectedPlayerGun);

        Assert.Equal("Cannot remove the only player gun.",
            Assert.Throws<InvalidOperationException>(() => guns.RemovePlayerGun(second)).Message);
        Assert.Equal(
            "The player doesn't own this gun: _gunVariantKey: DETECTIVE, _progressionTierKey: cheap, _baseLevel: 1, _upgradeLevel: 0",
            Assert.Throws<ArgumentException>(() => guns.UpgradePlayerGun(first)).Message);
        Assert.Equal(["UZI soft 5+0"], Load().PlayerGuns.PlayerGuns.Select(Describe));
    }

    [Fact]
    public void OutfitsUnlockInTurnWhetherBoughtOrDeclined()
    {
        var outfits = Load().CharacterOutfits;
        Assert.True(LevelsCharacterOutfitsDataUtil.IsNewOutfitWillBeUnlocked(GameData));
        Assert.Equal(1, LevelsCharacterOutfitsDataUtil.GetFirstLevelUnlockedNum(GameData));

        outfits.GetNextToUnlockOutfit().IncrementUnlockProgress();
        var offer = outfits.GetOutfitOfferData();
        Assert.Equal((OutfitOfferType.NewOutfit, 1, 6), (offer.OutfitOfferType, offer.OutfitForCover.Id, offer.Price));
        outfits.SetOutfitNotReceived(offer.OutfitForCover);
        outfits.GetNextToUnlockOutfit().IncrementUnlockProgress();

        outfits = Load().CharacterOutfits;
        offer = outfits.GetOutfitOfferData();
        Assert.Equal((OutfitOfferType.NewCharacter, 100, 1, 2),
            (offer.OutfitOfferType, offer.OutfitForCover.Id, offer.Progress, offer.TotalProgress));
        outfits.SetOutfitNotReceived(offer.OutfitForCover);
        Assert.Equal(["Owned 6", "Sale 7", "Locked 0", "Locked 0"],
            outfits.GetCharactersInventoryData().CharacterItems.Select(item => $"{item.CharacterItemType} {item.Price}"));

        outfits.SetActiveOutfit(100);
        outfits.SetActiveOutfit(7);
        Assert.Equal(["Outfit 100 is in NotReceived state", "No outfit with id 7"], TakeErrors());
        Assert.Equal(0, outfits.GetActiveCharacterOutfit().Id);
    }

    [Fact]
    public void AWornOutfitThatLeftTheListGivesWayToTheStartingOne()
    {
        Config["levelsCharacterOutfitsData"] = Document(new { outfitId = 77, levelNum = 1 });
        Stored[SaveKeys.ACTIVE_CHARACTER_OUTFIT] = 200;
        var outfits = Load().CharacterOutfits;

        var only = Assert.Single(outfits.GetOutfitsList());
        Assert.Same(only, outfits.GetActiveCharacterOutfit());
        Assert.Equal((OutfitState.Owned, 0), (only.GetState(), Saved.Ints[SaveKeys.ACTIVE_CHARACTER_OUTFIT]));
        Assert.Equal(0, LevelsCharacterOutfitsDataUtil.GetFirstLevelUnlockedNum(GameData));
    }
}
