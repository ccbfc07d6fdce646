/*
 * Holds the shared backgrounds and light effects as sprites painted by Pen. Backings with a border
 * are sliced, so their corners must fit within it when they are stretched; lights are radial
 * gradients whose alpha falls or rises with distance.
 */
using static Stillshot.Content.Screens.Cutout;

namespace Stillshot.Content.Screens;

/// <summary>Backings and lights. The white ones are meant to be tinted.</summary>
public static class Surfaces
{
    public static readonly Sprite Panel = Pen.Sprite(240, 400, pen =>
    {
        // The lower copy forms a lip 18 deep that ends at 9 + 364 + 18 + 9 = 400, the sprite's
        // full height. The clip outlines only the face's upper part, so no ink line parts face
        // from lip, and the border's 98 is 80 plus those 18.
        var face = Box(9, 9, 222, 364, 62);
        pen.Inked(face.Moved(0, 18), 0x19205A, 9).Inside(Box(0, 0, 240, 200), top => top.Inked(face, Theme.Ink, 9))
            .Fill(face, (0x6479E6, 0x3947A8))
            .Fill(Box(20, 20, 200, 342, 52), (0x2B378A, 0x1D2560));
    }, new(80, 98, 80, 80));

    /// <summary>A hollow in a panel.</summary>
    public static readonly Sprite Well = Pen.Sprite(120, 120, pen =>
    {
        // The hollow stops at 115 to leave 5 units for the light edge below it. The last fill
        // darkens an 8-unit strip along the top, as a shadow cast inwards.
        var hollow = Box(0, 0, 120, 115, 40);
        pen.Fill(hollow.Moved(0, 5), Wash.Shine(0.14f)).Fill(hollow, 0x151B4A).Fill(hollow - hollow.Moved(0, 8), 0x0E1235);
    }, new(50));

    /// <summary>
    /// The border of 40 has to stay above the corner radius of 38, or stretching would distort the
    /// corners.
    /// </summary>
    public static readonly Sprite Rounded = Pen.Sprite(100, 100, pen => pen.Fill(Box(0, 0, 100, 100, 38), Color.White), new(40));

    /// <summary>Round at both ends, whatever its size.</summary>
    public static readonly Sprite Capsule = Pen.Sprite(260, 260, pen => pen.Fill(Box(0, 0, 260, 260, 128), Color.White), new(128));

    /// <summary>A white frame to lay over a tile.</summary>
    public static readonly Sprite Frame = Pen.Sprite(140, 140, pen =>
        pen.Sticker(Stroke(Box(11, 11, 118, 115, 40), 12), Color.White, 4), new(60));

    public static readonly Sprite Disc = Pen.Icon(pen => pen.Fill(Circle(50, 50, 49.5f), Color.White));

    /// <summary>
    /// The last stop is clear at radius 50, and the gradient clamps, so the box's corners, about 71
    /// from the centre, stay empty.
    /// </summary>
    public static readonly Sprite Glow = Pen.Sprite(100, 100, pen => pen.Radial(Box(0, 0, 100, 100), 50, 50, 50,
        (0, Color.White), (0.3f, Color.White.WithAlpha(0.62f)), (0.65f, Color.White.WithAlpha(0.17f)), (1, Color.White.WithAlpha(0))),
            detail: 0.2f);

    /// <summary>
    /// Each of the twelve wedges spans about 15 of its 30 degrees, so rays and gaps are equally
    /// wide.
    /// </summary>
    public static readonly Sprite Rays = Pen.Sprite(100, 100, pen => pen.Radial(((Cutout)"M50 50 L43.5 0 H56.5 Z").Around(12), 50, 50, 50,
        (0, Color.White), (0.5f, Color.White.WithAlpha(0.5f)), (1, Color.White.WithAlpha(0))), detail: 0.6f);

    /// <summary>Solid at the top and gone at the bottom.</summary>
    public static readonly Sprite Fade = Pen.Sprite(4, 100, pen => pen.Radial(Box(0, 0, 4, 100), 2, 0, 100,
        [.. Enumerable.Range(0, 11).Select(i => (i / 10f, Color.White.WithAlpha(Scalar.SmoothStep(10, 1, i))))]), detail: 0.004f);

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static readonly Sprite Vignette = Pen.Sprite(100, 100, pen => pen.Radial(Box(0, 0, 100, 100), 50, 50, 72,
        (0.3f, Color.White.WithAlpha(0)), (0.65f, Color.White.WithAlpha(0.4f)), (1, Color.White)), detail: 0.1f);

    public static readonly Sprite Sparkle = Pen.Icon(pen =>
        pen.Fill("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z", Color.White));
}
