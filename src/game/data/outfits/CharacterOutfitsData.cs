/*
 * Joins the rows of level data with the table of characters by outfit id, keeps the resulting
 * outfits in row order, and stores two ids: the worn outfit and the one to unlock next. LoadData
 * has to run first, since the other methods read the list and the ids that it settles. Each outfit
 * holds its own state and reports a change through OnStateChanged, which makes this class look
 * again for the next one. The offer and inventory records are built afresh from those states at
 * each call.
 */
using static Stillshot.Game.Data.OutfitData;

namespace Stillshot.Game.Data;

/// <summary>All outfits in the order of their unlocking, the one that is worn, and the one that wins count towards.</summary>
public sealed class CharacterOutfitsData : BaseDataController
{
    /// <summary>
    /// Has to stay below 0, because outfit ids start at 0 and HasNextToUnlockOutfit tests only the
    /// sign.
    /// </summary>
    private const int NoOutfit = -1;

    private readonly StoredNonNegativeIntValue _activeOutfitId = new(SaveKeys.ACTIVE_CHARACTER_OUTFIT);
    private readonly StoredIntValue _nextToUnlockOutfitId = new(SaveKeys.NEXT_TO_UNLOCK_CHARACTER_OUTFIT, NoOutfit);
    private readonly DictionaryData<OutfitData> _outfits = new DictionaryDataImpl<OutfitData>(outfit => outfit.Id);

    public override void LoadData()
    {
        const string key = nameof(VornaGameConfig.levelsCharacterOutfitsData);
        var characters = CharacterOutfitsInfoBuilder.BuildCharacterOutfitsInfo();
        foreach (var row in LevelsDataBuilder.BuildLevelsOutfitsInfo())
        {
            Require.That(!_outfits.Contains(row.outfitId),
                $"The configuration \"{Vorna.Sdk.ConfigSourceOf(key)}\" lists outfit {row.outfitId} twice in \"{key}\".");
            // A row whose id belongs to no character is dropped here, so its outfit cannot be
            // found later.
            if (characters.Find(info => info.outfitId == row.outfitId) is { } info)
                _outfits.Add(new(row.outfitId, row.levelNum, row.price, info.character));
        }

        // Takes the saved outfit if it still exists, else the first owned one, else the first in
        // the list. Whichever is taken becomes Owned, so at least one outfit is owned after
        // loading.
        var active = TryFind(_activeOutfitId.Value) ?? GetOutfitsList().Find(IsOwned) ?? GetOutfitsList()[0];
        active.SetState(OutfitState.Owned);
        _activeOutfitId.SetValue(active.Id);

        // Runs after the worn outfit became Owned, so that one cannot be picked as next. The
        // handlers are attached only below, hence this direct call.
        RefreshNextToUnlockOutfit();
        foreach (var outfit in GetOutfitsList())
            outfit.OnStateChanged += _ => RefreshNextToUnlockOutfit();
    }

    public List<OutfitData> GetOutfitsList() => _outfits.GetItems();

    public OutfitData? TryFind(int id) => _outfits.Contains(id) ? _outfits.Find(id) : null;

    public OutfitData GetActiveCharacterOutfit() => _outfits.Find(_activeOutfitId.Value);

    public bool HasNextToUnlockOutfit() => _nextToUnlockOutfitId.Value >= 0;

    public OutfitData GetNextToUnlockOutfit() => _outfits.Find(_nextToUnlockOutfitId.Value);

    /// <summary>
    /// Unlocked counts as well: the outfit stays the next one until the player has taken or
    /// declined it.
    /// </summary>
    public bool IsValidOutfitToUnlock(OutfitData outfit) => outfit.GetState() is OutfitState.Locked or OutfitState.Unlocked;

    public void SetActiveOutfit(int outfitId)
    {
        if (TryFind(outfitId) is not { } outfit)
            Log.Error($"No outfit with id {outfitId}");
        else if (!IsOwned(outfit))
            Log.Error($"Outfit {outfitId} is in {outfit.GetState()} state");
        else
            _activeOutfitId.SetValue(outfitId);
    }

    /// <summary>The character must own an outfit.</summary>
    public void SetActiveCharacter(PlayerCharacterVariant character) => _activeOutfitId.SetValue(OutfitsOf(character).First(IsOwned).Id);

    public void SetOutfitOwned(OutfitData outfit) => Decide(outfit, OutfitState.Owned);

    public void SetOutfitNotReceived(OutfitData outfit) => Decide(outfit, OutfitState.NotReceived);

    public CharacterInventoryData GetCharactersInventoryData() =>
        new([.. GetOutfitsList().Select(outfit => outfit.Character).Distinct().Select(GetCharacterItemData)]);

    public CharacterItemData GetCharacterItemData(PlayerCharacterVariant character)
    {
        // At most one outfit is for sale per character: the declined one that comes first in the
        // unlock order.
        OutfitData[] forSale = [.. OutfitsOf(character).Where(outfit => outfit.GetState() == OutfitState.NotReceived).Take(1)];
        // Owning wins over a sale: with one outfit owned and another declined the type is Owned,
        // though the declined one is still passed along.
        var type = OutfitsOf(character).Any(IsOwned) ? CharacterItemType.Owned
            : forSale.Length > 0 ? CharacterItemType.Sale
            : CharacterItemType.Locked;
        return new(character, type, forSale);
    }

    /// <summary>
    /// Call only while HasNextToUnlockOutfit is true. With 1 of a character's 4 outfits owned this
    /// gives NewOutfit and progress 2 of 4; with none owned, NewCharacter and 1 of 4.
    /// </summary>
    public OutfitOfferData GetOutfitOfferData()
    {
        var next = GetNextToUnlockOutfit();
        var owned = OutfitsOf(next.Character).Count(IsOwned);
        return new(owned > 0 ? OutfitOfferType.NewOutfit : OutfitOfferType.NewCharacter, [next])
        {
            TotalProgress = OutfitsOf(next.Character).Count(),
            Progress = owned + 1,
        };
    }

    private static bool IsOwned(OutfitData outfit) => outfit.GetState() == OutfitState.Owned;

    private static void Decide(OutfitData outfit, OutfitState decision)
    {
        // NotReceived is a valid start too, because a declined outfit can still be bought.
        if (outfit.GetState() is not (OutfitState.Unlocked or OutfitState.NotReceived))
            Log.Error($"Invalid outfit state {outfit.GetState()}");
        outfit.SetState(decision);
    }

    private IEnumerable<OutfitData> OutfitsOf(PlayerCharacterVariant character) =>
        GetOutfitsList().Where(outfit => outfit.Character == character);

    /// <summary>
    /// Keeps the current choice while it is still open, and otherwise takes the first Locked or
    /// Unlocked outfit in list order, or NoOutfit when none is left.
    /// </summary>
    private void RefreshNextToUnlockOutfit()
    {
        if (TryFind(_nextToUnlockOutfitId.Value) is not { } next || !IsValidOutfitToUnlock(next))
            _nextToUnlockOutfitId.SetValue(GetOutfitsList().Find(IsValidOutfitToUnlock)?.Id ?? NoOutfit);
    }
}
