/*
 * Builds the hidden screen that presents an outfit on a stand and hands its parts to a
 * NewOutfitLayout added to the sheet's own object. Build lays the backdrop first, then the
 * preview, the texts, the offer and the buttons, since later children lie over earlier ones. Texts
 * that depend on the outfit start empty, as does the preview picture. ExtraIcon and Model go over
 * as templates, not as finished objects, so the layout decides when to make copies.
 */
namespace Stillshot.Content.Screens;

/// <summary>The unlocked outfit on a lit stand, with its price.</summary>
public static class NewOutfitScreen
{
    private static readonly Template<Image> ExtraIcon =
        new("Extra outfit", () => Pieces.Loose("Extra outfit", new Image(Icons.Outfit) { KeepsAspect = true }).Sized(200, 200));

    private static readonly Template<CharacterSkins> Model = new("Outfit preview", () =>
    {
        var figure = new Figure(new SceneObject("Outfit preview"));
        // The rigging is made for its effect on the skeleton, so its result is dropped. It comes
        // before the figure is dressed.
        _ = new PlayerRigging(figure.Skeleton);
        return Outfits.Dress(figure);
    });

    public static NewOutfitLayout Build()
    {
        var sheet = Pieces.Sheet(Layouts.NEW_OUTFIT_LAYOUT).Hidden();
        sheet.Dimmer(1).Tinted(Theme.Navy, 0.96f);
        sheet.Glow(Hue.Purple.Main, 2400, 0.95f).At(0, 100);
        sheet.Rays(Hue.Purple.Light, 2300, 0.55f).At(0, 100);
        sheet.Glow(Color.White, 1200, 0.5f).At(0, 100);
        // Three stacked discs make the stand. The ink one is 24 units wider and taller than the
        // next, which leaves a 12-unit outline, and the light top sits 32 units above the dark one
        // (-442 against -474), which shows as the stand's thickness.
        sheet.Picture(Surfaces.Disc, 800, 190).Tinted(Theme.Ink).At(0, -475);
        sheet.Picture(Surfaces.Disc, 776, 166).Tinted(Hue.Purple.Dark).At(0, -474);
        sheet.Picture(Surfaces.Disc, 776, 156).Tinted(Hue.Purple.Light).At(0, -442);
        sheet.Sparkles(1200, 1150, 9).At(0, 100);

        // Fully transparent and without a picture at first, yet blocking, because the
        // PointerTrigger added below sits on this same object.
        var preview = sheet.Picture(null, Screen.Width, Screen.Height).Named("Preview").Faded(0).At(0, -70).Blocking();
        var level = sheet.Text("", 64).Tinted(Theme.Mist).At(From.Top, 0, -270);
        var title = sheet.Text("", 150, 1240).At(From.Top, 0, -390);

        var nameLine = sheet.Area("Name").At(From.Bottom, 0, 590);
        var name = nameLine.Text("", 92, 1050);
        var nameIcon = nameLine.Icon(Icons.Outfit, 120).Pivoted(From.Right).At(0, 0);
        var extras = sheet.Column(20).At(From.Right, -150, 150);

        var buyGroup = sheet.Area("Offer").At(From.Bottom, 0, 380);
        // The attention motion plays on this inner area, apart from the group taken from buyGroup.
        // The layout looks for its Animator among buyGroup's children and takes for granted that
        // one is found, so keep one there.
        var buy = buyGroup.Area("Pulse").Playing(Motions.Attention).Button("Buy", Hue.Green, 640, 230);
        buy.Face.Text("Get", 104, 220).At(-165, 3);
        var price = buy.Face.Text("", 104, 190).At(175, 3);
        var card = buy.Face.Icon(Icons.Card, 130).Pivoted(From.Right).At(0, 0);

        var getCards = sheet.AdvertButton("Get cards", "", 500, 180).At(From.Bottom, 0, 145).Scaled(0);
        getCards.Caption.Sized(200, 100).At(10, 3);
        getCards.Face.Icon(Icons.Card, 110).At(From.Right, -85, 0);
        // The zero scale above and this zero alpha each hide the button, so both must be raised
        // before it can be seen.
        getCards.Group().Alpha = 0;
        var close = sheet.IconButton("Close", Hue.Red, Icons.Cross, 140).At(From.TopLeft, 130, -140);

        // OutfitProgressWidget.Build runs inside this initializer, when the other controls already
        // exist, so its widget becomes the sheet's last child and lies over them.
        return sheet.Owner.Add(new NewOutfitLayout
        {
            _levelNameText = level,
            _closeButton = close,
            _newCharacterSkinWidjet = OutfitProgressWidget.Build(sheet),
            _newOutfitText = title,
            _outfitNameParent = nameLine,
            _outfitNameText = name,
            _outfitIconImage = nameIcon,
            _additionalOffersHorizontalLayoutGroup = extras,
            _additionalOutfitIconPrefab = ExtraIcon,
            _outfitRawImage = preview,
            _characterSkinsPrefab = Model,
            _eventTrigger = preview.Owner.Add(new PointerTrigger()),
            _buyOutfitGroup = buyGroup.Group(),
            _buyOutfitButton = buy,
            _buyOutfitButtonAnimator = buyGroup.Owner.GetInChildren<Animator>()!,
            _buyOutfitPriceText = price,
            _buyOutfitCardImage = card,
            _getCardsGroup = getCards.Group(),
            _getCardsButton = getCards.Advert,
            _getCardsText = getCards.Caption,
        });
    }
}
