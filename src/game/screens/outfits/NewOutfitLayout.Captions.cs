/*
 * Fills the texts and icons of the outfit offer. BuildOffer writes the price, then picks one of
 * three builders by offer type, and each of them goes through Caption, which sets the title and
 * name and lays the name out with or without an icon. Positions are worked out from measured text
 * widths, so a label's text has to be set before anything is placed beside it.
 */
namespace Stillshot.Game.Screens;

public sealed partial class NewOutfitLayout
{
    private const float NameIconGap = 5;

    private static readonly (Color Top, Color Bottom) NewCharacterGradient = (Color.Hex(0xF7CC22), Color.Hex(0xFB8319));

    public required Label _newOutfitText { private get; init; }
    public required Control _outfitNameParent { private get; init; }
    public required Label _outfitNameText { private get; init; }
    public required Image _outfitIconImage { private get; init; }
    public required LayoutGroup _additionalOffersHorizontalLayoutGroup { private get; init; }
    public required Template<Image> _additionalOutfitIconPrefab { private get; init; }
    public required Label _buyOutfitPriceText { private get; init; }
    public required Image _buyOutfitCardImage { private get; init; }

    public void BuildOffer(OutfitOfferData outfitOfferData)
    {
        _buyOutfitPriceText.Text = $"{outfitOfferData.Price}";
        // Puts the card half a text width left of the price label's position, so a longer price
        // pushes it further out. TextSize must be read after the new price is set.
        _buyOutfitCardImage.AnchoredX = _buyOutfitPriceText.AnchoredX - _buyOutfitPriceText.TextSize.X / 2;
        switch (outfitOfferData.OutfitOfferType)
        {
            case OutfitOfferType.NewCharacter:
                BuildOfferNewCharacter(outfitOfferData);
                break;
            case OutfitOfferType.NewOutfit:
                BuildOfferNewOutfit(outfitOfferData);
                break;
            case OutfitOfferType.SpecialOffer:
                BuildOfferSpecial(outfitOfferData);
                break;
        }
    }

    private void BuildOfferNewCharacter(OutfitOfferData offer)
    {
        Caption("new character", offer.OutfitForCover.Name, withIcon: false);
        // Only this kind of offer recolours the title; the other two leave the label's gradient as
        // it is.
        _newOutfitText.Gradient = NewCharacterGradient;
    }

    private void BuildOfferNewOutfit(OutfitOfferData offer) =>
        Caption("new outfit", $"{offer.OutfitForCover.Name} {offer.Progress}/{offer.TotalProgress}", withIcon: true);

    private void BuildOfferSpecial(OutfitOfferData offer)
    {
        Caption("special offer", offer.OutfitForCover.Name, withIcon: false);
        // The cover outfit takes one place in Count, so a Count of 3 adds at most two icons. A
        // Count of 1 adds none.
        foreach (var outfit in offer.AdditionalOutfits.Take(offer.Count - 1))
        {
            var icon = _additionalOutfitIconPrefab.Instantiate(_additionalOffersHorizontalLayoutGroup.Owner);
            // An outfit with no colour sprite keeps the one the prefab came with.
            icon.Sprite = OutfitVariantsManager.Instance.GetOutfitColorSprite(outfit.Id) ?? icon.Sprite;
        }
    }

    // The icon hangs from its right edge, so that it and the name are centred as a pair.
    private void Caption(string title, string? name, bool withIcon)
    {
        (_newOutfitText.Text, _outfitNameText.Text) = (title, name ?? "");
        _outfitIconImage.Owner.SetActive(withIcon);
        // With an icon 40 wide and a name 100 wide, the name sits at 22.5 and the icon's right
        // edge at 22.5 - 50 - 5 = -32.5. The pair then spans -72.5 to 72.5.
        _outfitNameText.AnchoredX = withIcon ? (_outfitIconImage.Size.X + NameIconGap) / 2 : 0;
        _outfitIconImage.AnchoredX = _outfitNameText.AnchoredX - _outfitNameText.TextSize.X / 2 - NameIconGap;
    }
}
