/*
 * Snapshots behind the outfit inventory: a tile's price is summed from its outfits for sale at
 * each read, so a tile without any costs 0.
 */
namespace Stillshot.Game.Data;

public enum CharacterItemType { Locked, Sale, Owned }

/// <summary>One character's tile in the outfit inventory.</summary>
public sealed record CharacterItemData(PlayerCharacterVariant Character, CharacterItemType CharacterItemType, OutfitData[] OutfitsForSale)
{
    public CharacterItemType CharacterItemType { get; set; } = CharacterItemType;

    public int Price => OutfitsForSale.Sum(outfit => outfit.Price);
}

public sealed record CharacterInventoryData(CharacterItemData[] CharacterItems);
