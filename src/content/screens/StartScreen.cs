/*
 * Builds the start screen: a tap area, the progress line and chunks, the corner buttons, the
 * praise for kills and the boss introduction. Build adds them from back to front and hands them to
 * MainMenuLayout on the sheet's root. Parts for special moments are built up front and kept unseen
 * by scale or opacity, so showing one needs no new objects. The progress chunks are the exception
 * and come from a template.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The start screen, which stays on as the top of the HUD.</summary>
public static class StartScreen
{
    /// <summary>
    /// A red band between two dark strips with slanted yellow stripes. A stripe is 40 wide and
    /// leans by 20; the step of 80 leaves 40 of ink between neighbours, and 20 of them fill the
    /// 1600.
    /// </summary>
    private static readonly Sprite BossBand = Pen.Sprite(1600, 330, pen =>
    {
        pen.Fill(Box(0, 3, 1600, 324), Theme.Ink).Fill(Box(0, 48, 1600, 234), (0xF5384E, 0x8E0F30));
        for (var x = 0; x < 1600; x += 80)
            pen.At(x, 0, stripes => stripes.Fill("M20 12 H60 L40 40 H0 Z M20 290 H60 L40 318 H0 Z", Hue.Yellow));
    });

    private static readonly Template<ProgressBarChunk> Chunk = new("Chunk", () =>
    {
        var slot = Pieces.Loose("Chunk", new Control()).Sized(124, 50);
        // The chunk is given the green light alone, so the slate bar stays beneath it as the unlit
        // look.
        var light = slot.Bar(Hue.Slate, 124, 50).Filling.Picture(Hue.Green.Pill, 0, 0).Named("Light").Stretched();
        return slot.Owner.Add(new ProgressBarChunk(light));
    });

    public static MainMenuLayout Build()
    {
        var screen = Pieces.Sheet(Layouts.MAIN_MENU_LAYOUT).Hidden();
        // Added first so that it lies behind the rest: it catches taps over the whole screen, yet
        // the buttons in front still get their own.
        var tapArea = screen.Area("TapToPlay").Stretched().Blocking();
        // Half its height of 14 below the top, so it sits flush with the screen's edge.
        var edge = screen.Area("Progress", Screen.Width, 14).At(From.Top, 0, -7);
        // With both anchors at the left edge the fill has no width. Raising the x of AnchorMax
        // sets the share shown: 0.5 covers half the line.
        var fill = edge.Picture(null, 0, 0).Stretched().Tinted(Theme.Gold).With(bar => bar.AnchorMax = new(0, 1));
        var title = screen.Text("", 104, 860).Named("Title").At(From.Top, 0, -272);
        var chunks = screen.Row(10).Named("Chunks").At(From.Top, 0, -382);

        var settings = CornerButton(screen, "Settings").At(From.TopLeft, 120, -122);
        var replay = CornerButton(screen, "Replay").At(From.TopRight, -120, -122).Clicking();
        replay.Face.Icon(Icons.Replay, 100).At(0, 8);

        var praise = screen.Area("Praise").At(From.Top, 0, -660).Turned(5);
        // The gear and the pause sign share one place on the button, and the pause sign starts
        // clear so that the layout can fade between them.
        return screen.Owner.Add(new MainMenuLayout
        {
            _settingsButton = settings,
            _settingsIcon = settings.Face.Icon(Icons.Gear, 104).At(0, 8),
            _settingsPauseIcon = settings.Face.Icon(Icons.Pause, 92).At(0, 8).Faded(0),
            _replayButton = replay,
            _levelText = title,
            _progressText = screen.Text("", 56, 160).Named("Stage").At(From.TopLeft, 120, -250),
            _progressBarFillImage = fill,
            _tapToPlayTrigger = tapArea.Owner.Add(new PointerTrigger()),
            _progressBarChunks = chunks.Owner.Add(new ProgressBarChunks(Chunk)),
            _bossIntroPanel = BossIntro(screen),
            _complementsRoot = praise.Owner,
            _complements =
            [
                Praise(KillType.HeadShot, "Headshot!", 0xFFFBB0, 0xFF9E0F),
                Praise(KillType.FirstBlood, "First blood!", 0xFFD0C4, 0xFF2E4A),
                Praise(KillType.DoubleKill, "Double kill!", 0xE4FBFF, 0x2FA8FF),
                Praise(KillType.TripleKill, "Triple kill!", 0xFFE0FF, 0xC443FF),
            ],
        });

        // The labels lie on the same spot at scale 0, each tied to its kind of kill, so two shown
        // at once would overlap.
        MainMenuLayout.ComplementText Praise(KillType kill, string words, int top, int bottom) =>
            new(kill, praise.Text(words, 150, 1150).Scaled(0).With(label => label.Gradient = (Color.Hex(top), Color.Hex(bottom))));
    }

    /// <summary>
    /// The blue knob becomes the button's image and is added here, before the callers' icons, which
    /// therefore lie on top of it.
    /// </summary>
    private static Button CornerButton(Control screen, string name) =>
        screen.FlatButton(name, 150, 162).With(button => button.Image = button.Face.Picture(Hue.Blue.Knob, 150, 162));

    private static BossIntroPanel BossIntro(Control screen)
    {
        var panel = screen.Area("BossIntro").At(0, 420).Turned(6);
        // The object stays active but unseen; BossIntroPanel is given this panel's group to fade
        // it in and out.
        panel.Group().Alpha = 0;
        var ribbon = panel.Area("Ribbon");
        // Both glows start clear and are added before the band, so they shine from behind it. The
        // skull comes after the band, and its lower 45 overlap the band's upper edge.
        var ribbonGlow = ribbon.Picture(Surfaces.Glow, 2400, 900).Tinted(Theme.Coral, 0);
        var skullGlow = ribbon.Glow(Theme.Gold, 800, alpha: 0).At(0, 290);
        ribbon.Picture(BossBand, 1600, 330);
        return panel.Owner.Add(new BossIntroPanel
        {
            _canvasGroup = panel.Group(),
            _lentaRectTransform = ribbon,
            _levelText = ribbon.Text("", 90).At(0, -250),
            _bossFightText = ribbon.Text("Boss fight", 180).Gilded().At(0, 6),
            _scullImage = ribbon.Icon(Icons.Skull, 340).At(0, 290),
            _lentaGlowImage = ribbonGlow,
            _skullGlowImage = skullGlow,
            _showMoveAnimationCurve = Curves.Overshoot,
            _showFadeAnimationCurve = Curves.FastStart,
            _shineFadeAnimationCurve = Curves.FastStart,
            _hideMoveAnimationCurve = Curves.WindUp,
        });
    }
}
