/*
 * Builds the character tiles and keeps the outfit group below them in step with the active
 * character. RefillCharactersList recreates the tiles when the screen opens, while
 * RefillCharactersListFast repaints the existing ones and picks their listeners again. A tap leads
 * to BuyCharacter or EquipCharacterClicked, depending on the item's type, and a purchase goes on
 * to equip the character.
 */
namespace Stillshot.Game.Screens;

/// <summary>The characters, and under them the outfits of the one who is being played.</summary>
public sealed class OutfitInventoryLayout(
    InventoryFrame frame, SceneObject characterListParent, Template<CharacterInventoryItem> characterItemPrefab,
    OutfitsInventoryGroup outfitsInventoryGroup)
    : InventoryLayout(frame)
{
    private readonly SceneObject _characterListParent = characterListParent;
    private readonly Template<CharacterInventoryItem> _characterItemPrefab = characterItemPrefab;
    private readonly OutfitsInventoryGroup _outfitsInventoryGroup = outfitsInventoryGroup;
    private readonly List<CharacterInventoryItem> _characterListItems = [];

    /// <summary>The list as a whole. With no tabs to change, nothing fades it.</summary>
    public ControlGroup _characterList { get; } = ControlGroup.Of(characterListParent);

    protected override void OnTransitionIn()
    {
        // The tiles are made before the base transition starts, so they are already there when it
        // runs.
        RefillCharactersList();
        base.OnTransitionIn();
    }

    public void RefillCharactersList()
    {
        InventoryItem.Clear(_characterListItems);
        foreach (var item in ScreenFacts.Data.CharacterOutfits.GetCharactersInventoryData().CharacterItems)
        {
            var tile = _characterItemPrefab.Instantiate(_characterListParent);
            // The count before the tile is added is its position, so the first tile gets 0 and the
            // second 1.
            Fill(tile, item, _characterListItems.Count);
            if (IsActive(item))
                _outfitsInventoryGroup.RefillOutfitsList(item.Character);
            _characterListItems.Add(tile);
        }
    }

    /// <summary>
    /// Passes -1 where a full refill passes the tile's position.
    /// </summary>
    public void RefillCharactersListFast() => _characterListItems.ForEach(tile => Fill(tile, tile.CharacterItemData, -1));

    /// <summary>
    /// With init true it skips the sound and the change of character, and only redraws for the one
    /// given.
    /// </summary>
    public void EquipCharacterClicked(CharacterItemData characterItemData, bool init)
    {
        if (!init)
        {
            SoundModule.Instance?.PlayButtonClick();
            ScreenFacts.Data.CharacterOutfits.SetActiveCharacter(characterItemData.Character);
            Messenger.Send<UpdateOutfitMessage>();
        }
        // Comes after SetActiveCharacter, because the group marks as worn whatever outfit is
        // active when it refills.
        _outfitsInventoryGroup.RefillOutfitsList(characterItemData.Character);
        foreach (var tile in _characterListItems)
            tile.SetForOutfit(tile.CharacterItemData, IsActive(tile.CharacterItemData), 0);
        AutoScroll(_characterListItems.FindIndex(tile => IsActive(tile.CharacterItemData)), _characterListItems.Count);
    }

    private static bool IsActive(CharacterItemData item) =>
        item.Character == ScreenFacts.Data.CharacterOutfits.GetActiveCharacterOutfit().Character;

    private void Fill(CharacterInventoryItem tile, CharacterItemData item, int index)
    {
        tile.SetForOutfit(item, IsActive(item), index);
        // An item of another type gets no listener here.
        if (item.CharacterItemType == CharacterItemType.Sale)
            tile.SetEquipButtonListener(() => BuyCharacter(item));
        else if (item.CharacterItemType == CharacterItemType.Owned)
            tile.SetEquipButtonListener(() => EquipCharacterClicked(item, init: false));
    }

    private void BuyCharacter(CharacterItemData item)
    {
        // Too few cards ends the tap without a sound or a message.
        if (!OutfitCardsTill.CanPay(item.Price))
            return;
        foreach (var outfit in item.OutfitsForSale)
            ScreenFacts.Data.CharacterOutfits.SetOutfitOwned(outfit);
        // Must change before the refill below, where Fill picks the listener by type. If it were
        // still Sale, the next tap would buy the character again.
        item.CharacterItemType = CharacterItemType.Owned;
        OutfitCardsTill.Pay(item.Price, OutfitCardsTill.InventoryCountDuration);
        EquipCharacterClicked(item, init: false);
        RefillCharactersListFast();
    }
}
