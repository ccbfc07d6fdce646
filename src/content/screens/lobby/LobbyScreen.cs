/*
 * Puts together the lobby's lower part: the level road, the tap hint and four tabs, all under one
 * full-size area whose group can fade them together. Build creates an area for each and passes it
 * to the method that fills it, which returns the component that drives it. Those components go
 * into the LobbyBottomLayout on the root. The hint starts transparent and the tabs start below the
 * view, so neither shows until it is faded in or moved.
 */
namespace Stillshot.Content.Screens;

/// <summary>The lower part of the lobby. Only its tabs take the pointer; a tap anywhere else starts the level.</summary>
public static class LobbyScreen
{
    private const float TabHeight = 400;

    public static LobbyBottomLayout Build()
    {
        var screen = Pieces.Sheet(Layouts.LOBBY_BOTTOM_LAYOUT);
        var content = screen.Area("Content").Stretched();
        // The tabs' row starts 420 below the view's bottom edge. Its tallest tab rises 225 above
        // the row, so its top is still 195 under the edge.
        return screen.Owner.Add(new LobbyBottomLayout
        {
            _widgetGroup = content.Group(),
            _levelsProgressWidget = LevelRoad.Build(content, y: 450),
            _tutorTextAnimator = TapText(content.Area("TapText").At(From.Bottom, 0, 770)),
            _lobbyButtons = Tabs(content.Area("Tabs").At(From.Bottom, 0, -420)),
        });
    }

    private static TutorTextAnimator TapText(Control area)
    {
        // Group adds a group only when there is none, so the call further down returns this same
        // one, already at alpha 0.
        area.Group().Alpha = 0;
        var text = area.Text("Tap To Play", 124, 1000);
        return area.Owner.Add(new TutorTextAnimator
        {
            _canvasGroup = area.Group(),
            _tutorText = text,
            _line0 = Slash(new(-420, 42), new(420, -48)),
            _line1 = Slash(new(-410, -46), new(430, 44)),
            _kickTheDoorText = area.Text("Kick the door!", 136, 1200).Gilded().At(0, -150),
        });

        // Slashes are children of the text rather than of the area, so they move, scale and hide
        // with it, and they are drawn over its letters.
        LineGraph Slash(Vector2 from, Vector2 to) => text.Child("Slash", new LineGraph { Points = [from, to] }).Tinted(Hue.Red.Main);
    }

    /// <summary>
    /// Side tabs are 260 wide and main ones 400, so they span -675 to -415, -405 to -5, 5 to 405
    /// and 415 to 675. That leaves 10 between neighbours; a new width needs new x values.
    /// </summary>
    private static LobbyButtons Tabs(Control row) => row.Owner.Add(new LobbyButtons
    {
        _rectTransform = row,
        _canvasGroup = row.Group(),
        _shopButton = Tab(row, "Shop", Icons.Shop, x: -545, policy: null),
        _mapButton = Tab(row, "Map", Icons.Map, x: 545, policy: null),
        _outfitsButton = Tab(row, "Outfits", Icons.Outfit, x: -205, new OutfitsLobbyButtonBlocker()),
        _gunsButton = Tab(row, "Guns", Icons.Pistol, x: 205, new GunsLobbyButtonBlocker()),
        _animationCurve = Curves.Overshoot,
    });

    /// <summary>A tab reaches below the edge of the view, so that it can dip and bounce without showing its foot.</summary>
    private static LobbyButton Tab(Control row, string name, Sprite icon, float x, LobbyButtonBlocker? policy)
    {
        // Having a policy is what makes a tab a main one: wider, taller, blue and with larger
        // text. The policy is a component added to this button's object, so each tab gets its own
        // instance.
        var isMain = policy is not null;
        var (width, hue, top) = isMain ? (400, Hue.Blue, 225) : (260, Hue.Slate, 192);
        // Positions go by the middle, so half the height is taken off to put the upper edge at
        // top: 225 - 200 = 25 for a main tab, 192 - 200 = -8 for a side one.
        var button = row.Child(name, new Button()).Sized(width, TabHeight).At(x, top - TabHeight / 2);
        var back = button.Picture(hue.Knob, width, TabHeight);
        return button.Owner.Add(new LobbyButton
        {
            _rectTransform = button,
            _button = button,
            _image = button.Icon(icon, 200).At(From.Top, 0, -48),
            _lockImage = button.Icon(Icons.Lock, 104).At(From.Top, 0, -72),
            _text = button.Text(name, isMain ? 64 : 50, width - 50).At(From.Top, 0, isMain ? -186 : -158)
                .Tinted(isMain ? Color.White : Theme.Mist),
            _unlockedAtLevelText = button.Text("", 62, 520).Gilded().At(From.Top, 0, 130),
            _pointerUpSprite = hue.Knob,
            _pointerDownSprite = Hue.Green.Knob,
            _lockedSprite = Icons.Lock,
            _unlockedSprite = icon,
            _buttonImages = [back],
            _lobbyButtonBlocker = policy is null ? null : button.Owner.Add(policy),
        });
    }
}
