namespace Stillshot.Game.Data;

public sealed record CharacterOutfitInfo(int outfitId, PlayerCharacterVariant character);

/// <summary>Which character each outfit belongs to.</summary>
public static class CharacterOutfitsInfoBuilder
{
    private const int IdsPerCharacter = 100;

    /// <summary>The models fix whose outfit is whose, so a remote table is checked but never used.</summary>
    public static List<CharacterOutfitInfo> BuildCharacterOutfitsInfo()
    {
        LocalDataHolder<CharacterOutfitInfo>.Parse(nameof(VornaGameConfig.characterOutfitsInfo), Vorna.Config.characterOutfitsInfo,
            "CharacterOutfits JSON parsing error: ");
        return GetLocalOutfits();
    }

    public static List<CharacterOutfitInfo> GetLocalOutfits() =>
        [.. Enum.GetValues<PlayerOutfitVariantKey>().Select(outfit => new CharacterOutfitInfo((int)outfit, CharacterOf(outfit)))];

    private static PlayerCharacterVariant CharacterOf(PlayerOutfitVariantKey outfit) =>
        (PlayerCharacterVariant)((int)outfit / IdsPerCharacter);
}
