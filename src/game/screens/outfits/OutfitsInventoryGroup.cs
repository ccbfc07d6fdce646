/*
 * Lists the outfits of one character and handles equipping and buying them. RefillOutfitsList
 * rebuilds the tiles, and Fill gives each the listener that suits its outfit's state. Both kinds
 * of tap end in EquipOutfitClicked, which repaints all the tiles so that just the active outfit is
 * marked as worn.
 */
namespace Stillshot.Game.Screens;

/// <summary>The outfit tiles of one character.</summary>
public sealed class OutfitsInventoryGroup(LayoutGroup layoutGroup, Template<OutfitInventoryItem> outfitItemPrefab) : Component
{
    private readonly LayoutGroup _verticalLayoutGroup = layoutGroup;
    private readonly Template<OutfitInventoryItem> _outfitItemPrefab = outfitItemPrefab;
    private readonly List<OutfitInventoryItem> _outfitListItems = [];
    private PlayerCharacterVariant _playerCharacterVariant;

    private static CharacterOutfitsData Outfits => ScreenFacts.Data.CharacterOutfits;

    public void RefillOutfitsList(PlayerCharacterVariant playerCharacterVariant)
    {
        InventoryItem.Clear(_outfitListItems);
        _playerCharacterVariant = playerCharacterVariant;
        foreach (var outfit in Outfits.GetOutfitsList().Where(outfit => outfit.Character == _playerCharacterVariant))
        {
            var tile = _outfitItemPrefab.Instantiate(_verticalLayoutGroup.Owner);
            Fill(tile, outfit, _outfitListItems.Count);
            _outfitListItems.Add(tile);
        }
        // With init true this only repaints: no sound is played and the active outfit stays as it
        // is.
        EquipOutfitClicked(Outfits.GetActiveCharacterOutfit(), init: true);
    }

    public void RefillOutfitsListFast() => _outfitListItems.ForEach(tile => Fill(tile, tile.SelectedOutfit, -1));

    public void EquipOutfitClicked(OutfitData outfit, bool init)
    {
        if (!init)
            SoundModule.Instance?.PlayButtonClick();
        // An outfit that is not owned is never activated, though the click sounds and the tiles
        // are repainted.
        if (!init && outfit.GetState() == OutfitData.OutfitState.Owned)
        {
            Outfits.SetActiveOutfit(outfit.Id);
            Messenger.Send<UpdateOutfitMessage>();
        }
        foreach (var tile in _outfitListItems)
            tile.SetForOutfit(tile.SelectedOutfit, tile.SelectedOutfit == Outfits.GetActiveCharacterOutfit(), 0);
    }

    /// <summary>Hands over an outfit that its tile has been paid for.</summary>
    public void BuyOutfit(OutfitData outfitFinal)
    {
        // Ownership comes first, because EquipOutfitClicked activates only owned outfits. The
        // refill at the end then swaps the tile's buy listener for an equip one.
        Outfits.SetOutfitOwned(outfitFinal);
        EquipOutfitClicked(outfitFinal, init: false);
        RefillOutfitsListFast();
    }

    private void Fill(OutfitInventoryItem tile, OutfitData outfit, int index)
    {
        tile.SetForOutfit(outfit, outfit == Outfits.GetActiveCharacterOutfit(), index);
        // Outfits in other states, such as Locked, get no listener.
        if (outfit.GetState() == OutfitData.OutfitState.NotReceived)
            tile.SetBuyButtonListener(() => BuyOutfit(outfit));
        else if (outfit.GetState() == OutfitData.OutfitState.Owned)
            tile.SetEquipButtonListener(() => EquipOutfitClicked(outfit, init: false));
    }
}
