namespace Stillshot.Game.Screens;

/// <summary>One character's tile. Its border and its icon grow while it is equipped.</summary>
public sealed class CharacterInventoryItem(WardrobeItem.Parts parts) : WardrobeItem(parts)
{
    private readonly Image _characterGrayIconImage = parts.GrayIcon;
    private readonly Image _characterColorIconImage = parts.ColorIcon;
    private readonly Button _buyCharacterButton = parts.Buy;
    private readonly Label _buyCharacterPriceText = parts.Price;

    public required Curve _showItemMoveAnimationCurve { private get; init; }
    public required Label _nameText { private get; init; }

    // The three pieces that move, each with the marks of its two places. The coloured icon lies on the grey one and follows it.
    public required Control _borderRectTransform { private get; init; }
    public required Control _normalBorderRectTransform { private get; init; }
    public required Control _equippedBorderRectTransform { private get; init; }
    public required Control _characterGrayIconRectTransform { private get; init; }
    public required Control _normalCharacterIconRectTransform { private get; init; }
    public required Control _equippedCharacterIconRectTransform { private get; init; }
    public required Control _nameTextRectTransform { private get; init; }
    public required Control _lockNameTextRectTransform { private get; init; }
    public required Control _unlockNameTextRectTransform { private get; init; }
    public Control _characterColorIconRectTransform => _characterColorIconImage;

    /// <summary>Set by the first <see cref="SetForOutfit"/>.</summary>
    public CharacterItemData CharacterItemData { get; private set; } = null!;

    public void SetForOutfit(CharacterItemData characterItemData, bool equipped, int ind)
    {
        CharacterItemData = characterItemData;
        var (variants, character) = (OutfitVariantsManager.Instance, characterItemData.Character);
        _nameText.Text = variants.GetCharacterName(character);
        _characterGrayIconImage.Sprite = variants.GetCharacterGraySprite(character);
        _characterColorIconImage.Sprite = variants.GetCharacterColorSprite(character);

        var locked = characterItemData.CharacterItemType == CharacterItemType.Locked;
        var forSale = characterItemData.CharacterItemType == CharacterItemType.Sale;
        if (forSale)
            _buyCharacterPriceText.Text = $"{characterItemData.Price}";

        var look = SharedLook(equipped, locked, forSale)
            .Move(_borderRectTransform, equipped ? _equippedBorderRectTransform : _normalBorderRectTransform)
            .Move(_characterGrayIconRectTransform, equipped ? _equippedCharacterIconRectTransform : _normalCharacterIconRectTransform)
            .Move(_nameTextRectTransform, locked ? _lockNameTextRectTransform : _unlockNameTextRectTransform, _transitionOut)
            .Scale(_buyCharacterButton, equipped || forSale ? 1 : 0, _transitionOut);
        Take(look.Changes.Eased(equipped ? _easeIn : _easeOut), ind);
    }

    /// <summary>For the whole tile and its buy button alike.</summary>
    public void SetEquipButtonListener(Action action)
    {
        _equipAction = action;
        _equipButton.SetListener(Equip);
        _buyCharacterButton.SetListener(Equip);
    }

    protected override Tween BeginEntrance() => RiseFromBelow(_showItemMoveAnimationCurve);
}
