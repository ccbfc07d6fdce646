/*
 * Draws the loading screen and builds its layout, stacked from back to front: sky, rays, sparkles,
 * skyline, glow, logo and progress bar. The sky and skyline are sprites drawn in code, the skyline
 * by two passes of Towers. Build leaves the root active; Standalone puts the result on its own
 * canvas, while Menus switches its copy off.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The loading screen: the logo over a city at dusk.</summary>
public static class LoaderScreen
{
    /// <summary>
    /// The colours change down the picture alone, so 9 across is enough to stretch over the screen.
    /// Each band begins with the colour the last one ended on and overlaps it by 1, which keeps a
    /// seam from showing.
    /// </summary>
    private static readonly Sprite Dusk = Pen.Sprite(9, 160, pen => pen
        .Fill(Box(0, 0, 9, 81), (0x171D5E, 0x4A3BB8)).Fill(Box(0, 80, 9, 41), (0x4A3BB8, 0xF06A9B))
        .Fill(Box(0, 120, 9, 40), (0xF06A9B, 0xFFC27A)),
        detail: 0.005f);

    private static readonly Sprite Skyline = Pen.Sprite(1382, 900, pen =>
    {
        // The far row goes first, taller and without lit windows, and the near row is drawn over
        // it. The fixed seeds give the same skyline on every run.
        Towers(pen, new(3), lowest: 330, highest: 40, (0xA653B0, 0x5B3499), windows: 0);
        Towers(pen, new(8), lowest: 470, highest: 250, (0x2F2478, 0x121738), windows: 0.3f);
    });

    /// <summary>The start-up scene's copy, on a canvas of its own.</summary>
    public static SceneObject Standalone() => Canvas.Create("Loader").With(canvas => canvas.Owner.Adopt(Build().Owner)).Owner;

    public static LoaderLayout Build()
    {
        var screen = Pieces.Sheet(Layouts.LOADER_LAYOUT).Blocking();
        screen.Picture(Dusk, 0, 0).Stretched();
        screen.Rays(Color.Hex(0xFFD9F0), 2600, alpha: 0.22f).At(0, 380);
        screen.Sparkles(1200, 1300, count: 9).At(0, 420);
        screen.Icon(Skyline, 1382, 900).At(From.Bottom, 0, 450);
        screen.Glow(Color.Hex(0xFFC9F0), 1700, alpha: 0.55f).At(0, 380);
        var logo = screen.Icon(Logo.Full, 1140, 1056).At(0, 380);
        screen.Text("Loading", 60).At(From.Bottom, 0, 330);
        var bar = screen.Slider("Progress", Hue.Yellow, 940, 84).At(From.Bottom, 0, 220).With(slider => slider.Interactable = false);
        // Larger than the bar by 8 on each side, to make a white rim. It is added last, so it has
        // to be moved to the first place or it would cover the bar.
        bar.Picture(Surfaces.Capsule, 956, 100).Tinted(Color.White).Owner.SetSiblingIndex(0);
        return screen.Owner.Add(new LoaderLayout { _gameLogoTransform = logo.Owner, _gameLogoImage = logo, _loaderSlider = bar });
    }

    /// <summary>
    /// Fills the width with overlapping towers. The order of the dice calls matters: one more or
    /// one fewer changes everything drawn after it.
    /// </summary>
    private static void Towers(Pen pen, Rng dice, float lowest, float highest, Wash walls, float windows)
    {
        for (float x = -30, width; x < 1382; x += width - 2)
        {
            // Windows are 20 wide and 36 apart, so this width fits a whole number of them with a
            // margin of 18 at both sides. A roll of 3 gives 128, with windows at 18, 54 and 90,
            // the last ending at 110.
            width = 36 * dice.Int(3, 6) + 20;
            var top = dice.Range(highest, lowest);
            // Y runs down, so the walls end at 920, past the sprite's 900, and their rounded lower
            // corners are cut off. The mast is 90 tall and starts at most 90 above the roof line,
            // so it never floats.
            pen.Fill(Box(x, top, width, 920 - top, 6) + Box(x + 22, top - 26, width * 0.4f, 30)
                + Box(x + 36, top - dice.Range(20, 90), 6, 90), walls);
            for (var y = top + 34; y < 480; y += 48)
            {
                for (var left = x + 18; left < x + width - 30; left += 36)
                {
                    if (dice.Chance(windows))
                        pen.Fill(Box(left, y, 20, 26, 3), 0xFFD27A);
                }
            }
        }
    }
}
