/*
 * Looks up names and pictures by outfit id or character with a linear search over two arrays
 * handed to the scene component. Callers reach it through the static Instance, which is set when
 * the component is created or found in the scene on first use. An unknown id or character gives
 * null, except for a character's name, which becomes an empty string.
 */
namespace Stillshot.Game.Data;

public sealed record OutfitCharacterVariantData(PlayerCharacterVariant _character, string _name, Sprite _enableSprite,
    Sprite _disableSprite);

public sealed record OutfitVariantData(PlayerOutfitVariantKey _outfit, string _name, Sprite _colorSprite, Sprite _graySprite)
{
    public int Id => (int)_outfit;
}

/// <summary>The registry of the characters' and outfits' names and pictures.</summary>
public sealed class OutfitVariantsManager(OutfitCharacterVariantData[] characterVariants, OutfitVariantData[] outfitVariants) : Component
{
    private static OutfitVariantsManager? _instance;

    private readonly OutfitCharacterVariantData[] _characterVariants = characterVariants;
    private readonly OutfitVariantData[] _outfitVariants = outfitVariants;

    /// <summary>
    /// A static field outlives the scene object it points to, so a reset has to clear it.
    /// </summary>
    static OutfitVariantsManager() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// Covers callers that come before OnCreate has run, and finds the component even on an
    /// inactive object.
    /// </summary>
    public static OutfitVariantsManager Instance => _instance ??= Scene.Find<OutfitVariantsManager>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene holds no {nameof(OutfitVariantsManager)}.");

    public string? GetOutfitName(int id) => Outfit(id)?._name;

    public Sprite? GetOutfitColorSprite(int id) => Outfit(id)?._colorSprite;

    public Sprite? GetOutfitGraySprite(int id) => Outfit(id)?._graySprite;

    public string GetCharacterName(PlayerCharacterVariant character) => Character(character)?._name ?? "";

    public Sprite? GetCharacterColorSprite(PlayerCharacterVariant character) => Character(character)?._enableSprite;

    public Sprite? GetCharacterGraySprite(PlayerCharacterVariant character) => Character(character)?._disableSprite;

    protected override void OnCreate() => _instance = this;

    private OutfitVariantData? Outfit(int id) => _outfitVariants.Find(variant => variant.Id == id);

    private OutfitCharacterVariantData? Character(PlayerCharacterVariant character) =>
        _characterVariants.Find(variant => variant._character == character);
}
