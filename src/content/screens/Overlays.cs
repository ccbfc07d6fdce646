/*
 * Builds the tutorial hand, the creative hand, the wipe and the debug menu, each as a sheet whose
 * root carries its layout component. Both hands pivot on Fingertip, so placing or turning one is
 * done about the point that touches. The wipe is the one sheet here that does not start hidden.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>The hands and the wipe, which are drawn over other screens.</summary>
public static class Overlays
{
    /// <summary>
    /// A share of the icon's width and height, with y measured from the bottom.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.38f, 0.92f);

    /// <summary>
    /// Circles of 50, 49.2 and 48.6 are painted over one another, which leaves a thin gold rim and
    /// a thinner ink line round the shaded middle.
    /// </summary>
    private static readonly Sprite WipeDisc = Pen.Sprite(100, 100, pen => pen
        .Fill(Circle(50, 50, 50), Theme.Gold).Fill(Circle(50, 50, 49.2f), Theme.Ink)
        .Radial(Circle(50, 50, 48.6f), 50, 50, 50, (0, Color.Hex(0x4A3BB8)), (1, Color.Hex(0x171D5E))), detail: 0.6f);

    private static readonly Sprite Ring = Pen.Icon(pen => pen.Sticker(Stroke(Circle(50, 50, 43), 5), Color.White, 1.6f));

    /// <summary>
    /// The ring is invisible until 0.15 and again at 1, so its jump back from full size to 0.3 is
    /// not seen when the loop restarts.
    /// </summary>
    private static readonly AnimatorGraph Ripple = Motions.Loop(1,
        Track.Scale(Track.Self, Curve.Smooth((0.15f, 0.3f), (0.9f, 1))),
        Track.Number(Track.Self, Motions.GroupAlpha, Curve.Linear((0.15f, 0), (0.25f, 1), (0.6f, 0.9f), (1, 0))));

    public static TutorialLayout Tutorial()
    {
        var screen = Pieces.Sheet(Layouts.TUTORIAL_LAYOUT).Hidden();
        screen.Picture(Surfaces.Vignette, 0, 0).Stretched().Tinted(Theme.Ink, 0.6f);
        var area = screen.Area("Area").Stretched(40);
        var hand = screen.Area("Hand");
        // Group supplies the opacity that the second track of Ripple drives. The ring is centred
        // on the same point as the fingertip and added first, so it spreads from under the finger.
        hand.Icon(Ring, 300).Playing(Ripple).Group();
        hand.Icon(Icons.Hand, 360).Pivoted(Fingertip).Turned(12);
        return screen.Owner.Add(new TutorialLayout
        {
            _tutorArea = area,
            _handTransform = hand.Owner,
            _tutorText = area.Text("", 112, 900).Gilded().At(0, 420),
        });
    }

    public static CreativeHandLayout CreativeHand()
    {
        var screen = Pieces.Sheet(Layouts.CREATIVE_HAND_LAYOUT).Hidden();
        var finger = screen.Area("Finger");
        var hand = finger.Icon(Icons.Hand, 360).Pivoted(Fingertip);
        // The rect and the image are the same object; the finger area is its parent and can be
        // moved without touching the hand's own turn.
        return screen.Owner.Add(new CreativeHandLayout { _fingerRect = finger, _handRect = hand, _handImage = hand });
    }

    public static FadeScreenLayout Wipe()
    {
        var screen = Pieces.Sheet(Layouts.FADE_SCREEN_LAYOUT);
        var circle = screen.Picture(WipeDisc, 0, 0).Blocking();
        circle.Icon(Logo.Full, 780, 722);
        return screen.Owner.Add(new FadeScreenLayout(circle));
    }

    public static DebugMenuLayout DebugMenu() => Pieces.Sheet(Layouts.DEBUG_MENU_LAYOUT).Hidden().Owner.Add(new DebugMenuLayout());
}
