/*
 * Follows an outfit from its unlock progress through the widget on the complete screen and the
 * offer to the inventory. Each test seeds the stored values before the game starts, wins a level
 * or opens the inventory, and then compares outfit states, the worn outfit and the cards. The
 * helpers at the end build on each other: ReachOffer wins through WinAndGoOn, and AssertCards
 * checks the balance after either route.
 */
using static Stillshot.Game.Data.OutfitData;

namespace Stillshot.Tests.Screens;

// The shipped list unlocks the soldier first, after three wins, for 15 cards. A win on these levels pays 5.
public sealed class OutfitTests : InventoryTest
{
    private const int Soldier = 100;
    private const int Price = 15;
    /// <summary>
    /// ReachOffer takes this off the stored balance, so that the offer opens with exactly the cards
    /// a test asked for.
    /// </summary>
    private const int WinCards = 5;
    private const int VideoCards = 6;

    private static int Worn => GameData.CharacterOutfits.GetActiveCharacterOutfit().Id;
    /// <summary>
    /// Filtered afresh from the events at each use, so it can be read again after further taps.
    /// </summary>
    private string[] Conversions => [.. Events.Where(line => line.StartsWith("new_outfit_conversion"))];

    [Fact]
    public void AWinFillsTheWidgetByOneLevel()
    {
        Stored["Outfit100UnlockProgress"] = 1;
        EnterLobby(Level);
        var widget = Find<NewCharacterSkinWidjet>();

        WinAndGoOn();
        // Seeing 33% before 67% proves that the widget counts up from the old progress, 1 of 3, to
        // the new, 2 of 3.
        RunUntil(() => Reading(widget).Contains("33%"));
        RunUntil(() => Reading(widget).Contains("67%"));

        Assert.Contains("new character", Reading(widget));
        Assert.Equal((2, OutfitState.Locked), (Saved.Ints["Outfit100UnlockProgress"], StateOf(Soldier)));
    }

    [Fact]
    public void AnOutfitAlreadyUnlockedLeavesTheWidgetAsItIsAndGoesOnToItsOffer()
    {
        (Stored["Outfit100State"], Stored["Outfit100UnlockProgress"]) = (OutfitState.Unlocked, 3);
        EnterLobby(Level);
        var widget = Find<NewCharacterSkinWidjet>();

        WinAndGoOn();
        RunUntil(() => widget.Owner.IsActive);
        // Checked as soon as the widget is active: it is already at full size and filled, and its
        // second text is empty instead of a percentage.
        Assert.Equal((Vector3.One, 1f), (widget.Owner.LocalScale, widget.Owner.Find("Picture")!.GetInChildren<Image>()!.FillAmount));
        Assert.Equal(["new character", ""], Reading(widget));
        RunUntil(IsShown<NewOutfitLayout>, withinSeconds: 1);
        // Progress stays at 3, so the win is not counted towards an outfit that is already
        // unlocked.
        Assert.Equal((3, OutfitState.Unlocked), (Saved.Ints["Outfit100UnlockProgress"], StateOf(Soldier)));
    }

    [Fact]
    public void BuyingTheOfferDressesTheHeroAndFurtherTapsDoNothing()
    {
        // Twice the price, so that a second purchase would be affordable. Only the guard against
        // further taps can then keep the balance at 15.
        var offer = ReachOffer(cards: 2 * Price);
        Assert.Equal(["level 8", "new character", GameData.CharacterOutfits.TryFind(Soldier)!.Name!, "Get", "15"], Reading(offer));

        foreach (var button in (string[])["Buy", "Buy", "Close"])
            Tap(ControlOf<NewOutfitLayout>(button));
        Run(1);

        Assert.Equal((OutfitState.Owned, OutfitState.Locked, Soldier), (StateOf(Soldier), StateOf(1), Worn));
        Assert.Equal(["new_outfit_conversion Soldier 1"], Conversions);
        Assert.False(Scene.Find("Outfit preview").Exists());
        AssertCards(Price);
    }

    [Fact]
    public void AfterTheOfferTheCompleteScreenComesBackWithOnlyTheUpgrade()
    {
        ReachOffer(cards: Price);
        var session = Session;
        Press<NewOutfitLayout>("Close", thenWait: 1.5f);

        var words = Reading<LevelCompleteLayout>();
        Assert.Contains("Upgrade", words);
        Assert.Empty(words.Intersect(["Reward", "Next", "new character"]));

        Press<UpgradeWeaponLevelCompletePanel>("Close");
        AwaitReload(session);
        Assert.Equal([$"LEVEL {Level + 1}", "0/0"], Reading<MainMenuLayout>());
        // The win that completed the soldier does not also count towards the outfit after him.
        Assert.Equal(0, GameData.CharacterOutfits.GetNextToUnlockOutfit().GetUnlockProgress());
        AssertCountersShowTheBalances();
    }

    [Fact]
    public void AFurtherOutfitOfAnOwnedCharacterIsCountedAmongHisFour()
    {
        (Stored["Outfit100State"], Stored["Outfit1State"]) = (OutfitState.Owned, OutfitState.Unlocked);
        // The soldier is owned, so outfit 1, stored as unlocked, is the one offered.
        EnterLobby(Level);
        WinAndGoOn();
        RunUntil(IsShown<NewOutfitLayout>);
        Run(2);

        // The slice skips the level's title and takes the heading and the name with its count.
        Assert.Equal(["new outfit", $"{GameData.CharacterOutfits.TryFind(1)!.Name} 2/4"], Reading<NewOutfitLayout>()[1..3]);
    }

    [Fact]
    public void ADeclinedCharacterIsBoughtLaterInTheInventory()
    {
        // The two spare cards show later that exactly one price was paid: 17 - 15 = 2.
        ReachOffer(cards: Price + 2);
        foreach (var button in (string[])["Close", "Close", "Buy"])
            Tap(ControlOf<NewOutfitLayout>(button));
        Run(1);
        // Only the first Close counts. The Buy after it neither sells the outfit nor reports a
        // second conversion.
        Assert.Equal((OutfitState.NotReceived, OutfitState.Locked, 0), (StateOf(Soldier), StateOf(1), Worn));
        Assert.Equal(["new_outfit_conversion Soldier 0"], Conversions);

        EnterLobby(Level);
        OpenFromLobby("Outfits");
        TapAndWait(TileOf(PlayerCharacterVariant.Soldier), "Buy");

        Assert.Equal((OutfitState.Owned, Soldier), (StateOf(Soldier), Worn));
        AssertCards(2);

        // Changing to another character and back must leave the two cards alone, since an owned
        // outfit costs nothing to wear.
        TapAndWait(TileOf(PlayerCharacterVariant.Tovrik), "Equip");
        TapAndWait(TileOf(PlayerCharacterVariant.Soldier), "Equip");
        Assert.Equal(Soldier, Worn);
        AssertCards(2);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndMakesUpTheMissingCards()
    {
        // Starts with 15 - 6 = 9 cards, so Buy fails at first and one video makes up the price
        // exactly.
        var offer = ReachOffer(cards: Price - VideoCards);
        TapAndWait(offer, "Buy");
        Assert.Equal(OutfitState.Unlocked, StateOf(Soldier));

        WatchAfterFailedTries(ControlOf<NewOutfitLayout>("Get cards"), "ad_rewarded_get_outfit_cards_new_outfit_level_completed",
            () => GameData.Currency.OutfitCards);
        Run(2.5f);
        AssertCards(Price);

        // The price is now covered, so this tap must not open another advert.
        TapAndWait(offer, "Get cards");
        Assert.Null(LocalSdk.Card);
        TapAndWait(offer, "Buy");
        Assert.Equal(Soldier, Worn);
    }

    [Fact]
    public void DraggingTurnsTheModelAboutTheVerticalOnly()
    {
        ReachOffer(cards: Price);
        var model = Scene.Find("Outfit preview")!;
        Assert.True(Rotations.Angle(Rotations.Euler(0, -210, 0), model.Rotation) < 0.1f);

        // The drag goes a tenth of the screen's height sideways, which turns the model 60 degrees,
        // from -210 to -270. The 300 upwards must have no effect.
        var end = Screen.Center + new Vector2(Screen.Height / 10, 300);
        Pointer.Press(Screen.Center);
        Pointer.Move(end);
        Pointer.Release(end);
        Run(1.5f);

        Assert.True(Rotations.Angle(Rotations.Euler(0, -270, 0), model.Rotation) < 0.1f);
    }

    [Fact]
    public void InTheInventoryOwnedOutfitsAreWornOnesForSaleBoughtIfAffordableAndLockedOnesIgnored()
    {
        (Stored["Outfit1State"], Stored["Outfit2State"], Stored["OutfitCards"]) = (OutfitState.NotReceived, OutfitState.NotReceived, Price);
        EnterLobby(Level);
        OpenFromLobby("Outfits");

        // Each row is the outfit tapped, then the outfit worn and the cards left. Outfit 2 is for
        // sale but costs more than 15, 3 is locked, 1 is bought for all 15 cards, and 0 and 1 are
        // then worn for free. The order matters, as the purchase empties the purse.
        foreach (var (outfit, worn, cards) in new[] { (2, 0, Price), (3, 0, Price), (1, 1, 0), (0, 0, 0), (1, 1, 0) })
        {
            TapAndWait(Scene.FindAll<OutfitInventoryItem>().Single(tile => tile.SelectedOutfit.Id == outfit), "Equip");
            Assert.Equal(worn, Worn);
            AssertCards(cards);
        }
        // The soldier has not been unlocked in this test, so outfit 1 stays on.
        TapAndWait(TileOf(PlayerCharacterVariant.Soldier), "Equip");

        Assert.Equal(1, Saved.Ints["ActiveCharacterOutfit"]);
        Assert.Equal(1, Scene.Find<PlayerOutfitVariant>()!.Id);
    }

    [Fact]
    public void TheLobbyKeepsTheOutfitsShutUntilASecondOneHasUnlocked()
    {
        EnterLobby(Level);

        OpenFromLobby("Outfits");

        Assert.False(IsShown<OutfitInventoryLayout>());
    }

    private static OutfitState StateOf(int outfit) => GameData.CharacterOutfits.TryFind(outfit)!.GetState();

    /// <summary>
    /// Single makes the test fail if a character has no tile or more than one.
    /// </summary>
    private static CharacterInventoryItem TileOf(PlayerCharacterVariant character) =>
        Scene.FindAll<CharacterInventoryItem>().Single(tile => tile.CharacterItemData.Character == character);

    /// <summary>
    /// Compares the saved balance and the counter on screen with the same number, so call it once
    /// the counter has had time to settle.
    /// </summary>
    private void AssertCards(int expected) =>
        Assert.Equal((expected, expected), (Saved.Ints["OutfitCards"], Find<OutfitsCardsUI>().Amount));

    /// <summary>
    /// Returns straight after the tap without running time on, so that callers can watch the widget
    /// from its first moment.
    /// </summary>
    private void WinAndGoOn()
    {
        FinishInto<LevelCompleteLayout>();
        Tap(ControlOf<LevelCompleteLayout>("Next"));
    }

    /// <summary>
    /// Stores progress 2 of 3, so that the win unlocks the soldier and leads to his offer. For 15
    /// cards it stores 10 and the win adds 5. The wait at the end lets the offer finish appearing
    /// before a test taps it.
    /// </summary>
    private NewOutfitLayout ReachOffer(int cards)
    {
        (Stored["Outfit100UnlockProgress"], Stored["OutfitCards"]) = (2, cards - WinCards);
        EnterLobby(Level);
        WinAndGoOn();
        var offer = Find<NewOutfitLayout>();
        RunUntil(() => offer.layoutIsActive);
        Run(3.6f);
        return offer;
    }
}
