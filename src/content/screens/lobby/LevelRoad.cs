/*
 * Builds the strip of level markers above the lobby's tabs. Build lays out the road, a clipping
 * window over it and the points at its ends, then gives them to a LevelsProgressWidget together
 * with the Marker template and the badges from SettingBadges. Marker holds every look a level can
 * have, stacked in one object, with the icons, bubbles and pin switched off at first.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The lobby's road and its markers.</summary>
public static class LevelRoad
{
    /// <summary>
    /// Taken off both ends of the 1000 wide road, so the visible bar is 816 wide and the end
    /// pictures are centred on its tips.
    /// </summary>
    private const float EndInset = 92;
    /// <summary>
    /// Measured from the edges of the parent, not of the road, because the border points are the
    /// road's siblings.
    /// </summary>
    private const float Margin = 26;

    /// <summary>
    /// Static fields are set in written order, so keeping the sprites above Marker means its
    /// builder finds them set however early it runs.
    /// </summary>
    private static readonly Sprite Ahead = Bead((0xDDE6FF, 0x8FA0DC));
    private static readonly Sprite Passed = Bead(Hue.Green);
    private static readonly Sprite Special = Bead(Hue.Yellow);

    private static readonly Sprite Bubble = Pen.Sprite(130, 110, pen => pen
        .Sticker(Box(6, 6, 118, 76, 26) + "M50 80 H80 L65 100 Z", (0xFFFFFF, 0xDDE8FF), 5));

    private static readonly Template<LevelWidget> Marker = new("Marker", () =>
    {
        var marker = Pieces.Loose("Marker", new Control());
        // The assignments run from top to bottom and each piece lands in front of the earlier
        // ones, so their order is also the drawing order: disc, beads, icons, bubbles, pin. The
        // beads reach 6 units past the marker on each side.
        return marker.Owner.Add(new LevelWidget
        {
            _rectTransform = marker,
            _currentImage = marker.Icon(Surfaces.Disc, 104).Tinted(Theme.Lime),
            _emptyImage = marker.Picture(Ahead, 0, 0).Stretched(-6),
            _fillImage = marker.Picture(Passed, 0, 0).Stretched(-6),
            _eventImage = marker.Picture(Special, 0, 0).Stretched(-6),
            _gunImage = marker.Icon(Icons.Pistol, 96).Hidden(),
            _giftImage = marker.Icon(Icons.Gift, 88).At(0, 6).Hidden(),
            _bossImage = marker.Icon(Icons.Skull, 100).At(0, 3).Hidden(),
            _giftBubbleGroup = Speech(marker, "Gift", Hue.Purple),
            _newBubbleGroup = Speech(marker, "New", Hue.Red),
            _currentPinGroup = marker.Icon(Icons.Pin, 124).At(0, 62).Hidden().Group(),
            _animationCurve = Curves.FastStart,
            _scaleAnimationCurve = Curves.Overshoot,
            _secondSettingScaleAnimationCurve = Curve.Smooth((0, 1), (0.15f, 1.12f), (0.35f, 0.97f), (0.55f, 1)),
        });
    });

    public static LevelsProgressWidget Build(Control parent, float y)
    {
        var road = parent.Area("Road", 1000, 108).At(From.Bottom, 0, y);
        road.Picture(Surfaces.Capsule, 0, 0).Stretched(EndInset, -7, EndInset, -7).Tinted(Theme.Ink);
        road.Picture(Hue.Slate.Pill, 0, 0).Stretched(EndInset, 0, EndInset, 0);
        // While the road opens and closes, the markers are cut off where its ends are.
        var window = road.Area("Window").Stretched(EndInset, -100, EndInset, -400).With(area => area.ClipsChildren = true);
        // The window starts 100 below the road and the road is 108 high, so 154 (100 + 54) puts
        // the row of markers on the road's centre line. Change the window's lower margin and this
        // number must follow.
        return road.Owner.Add(new LevelsProgressWidget
        {
            _canvasGroup = road.Group(),
            _rectTransform = road,
            _levelWidgetsGroup = window.Row(18).At(From.Bottom, -16, 154),
            _levelWidgetPrefab = Marker,
            _fromImage = road.Icon(null, 0).At(From.Left, EndInset, 0),
            _toImage = road.Icon(null, 0).At(From.Right, -EndInset, 0),
            _leftBorderPoint = parent.Area("LeftBorder").At(From.Left, Margin, 0),
            _rightBorderPoint = parent.Area("RightBorder").At(From.Right, -Margin, 0),
            _leftWidgetPoint = road.Area("LeftEnd").At(From.Left, -20, 0),
            _rightWidgetPoint = road.Area("RightEnd").At(From.Right, 20, 0),
            _levelWidgetSettings = SettingBadges.All,
            _animationCurve = Curves.Overshoot,
            _closeScaleWidgetAnimationCurve = Curves.WindUp,
            _closeFadeWidgetAnimationCurve = Curves.WindUp,
        });
    }

    private static Sprite Bead(Wash wash) =>
        Pen.Icon(pen => pen.Inked(Circle(50, 50, 42), wash, 7).Fill(Oval(50, 30, 24, 14), Wash.Shine(0.45f)));

    private static ControlGroup Speech(Control marker, string word, Hue hue)
    {
        var bubble = marker.Picture(Bubble, 130, 110).At(0, 108).Hidden();
        // The tail takes up the foot of the bubble: its box is centred at 44 of 110 from the top,
        // 11 above the picture's middle, hence the offset.
        bubble.Text(word, Theme.SmallestText, 104).At(-1, 11).Tinted(hue.Main)
            .With(label => label.Style = Theme.Heavy with { Outline = 0 });
        return bubble.Group();
    }
}
