namespace Stillshot.Game.Screens;

/// <param name="border">Grows while the character is equipped, as does the icon.</param>
/// <param name="name">Moves while the character is locked.</param>
public sealed class CharacterInventoryItem(
    WardrobeItem.Parts parts, Curve moveCurve, MovingPart border, MovingPart icon, MovingPart name, Label nameText) : WardrobeItem(parts)
{
    private readonly Curve _showItemMoveAnimationCurve = moveCurve;
    private readonly MovingPart _borderRectTransform = border;
    private readonly MovingPart _characterGrayIconRectTransform = icon;
    private readonly MovingPart _nameTextRectTransform = name;
    private readonly Label _nameText = nameText;
    private readonly Image _characterGrayIconImage = parts.GrayIcon;
    private readonly Image _characterColorIconImage = parts.ColorIcon;
    private readonly Button _buyCharacterButton = parts.Buy;
    private readonly Label _buyCharacterPriceText = parts.Price;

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
            .Move(_borderRectTransform, equipped).Move(_characterGrayIconRectTransform, equipped)
            .Move(_nameTextRectTransform, locked, _transitionOut)
            .Scale(_buyCharacterButton, equipped || forSale ? 1 : 0, _transitionOut);
        Take(look.Changes.Eased(equipped ? _easeIn : _easeOut), ind);
    }

    /// <summary>For the whole tile and its buy button alike.</summary>
    public void SetEquipButtonListener(Action action)
    {
        _equipButton.SetListener(action);
        _buyCharacterButton.SetListener(action);
    }

    protected override Tween BeginEntrance() => RiseFromBelow(_showItemMoveAnimationCurve);
}
