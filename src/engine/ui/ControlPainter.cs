/*
 * Walks the shown canvases depth first, back to front, and emits textured quads into a DrawList.
 * Paint sets the matrix, group alpha and clip just before each graphic's Draw, which calls back
 * into Picture, Line or Text. Those read that shared state, so they only make sense during a Draw.
 * Debug items come last, with the state reset, through the same methods.
 */
using SkiaSharp;

namespace Stillshot.Engine.UI;

/// <summary>Turns the shown canvases into the overlay's triangles. Graphics give it shapes in their own space.</summary>
internal sealed class ControlPainter
{
    /// <summary>
    /// Compared with multiplied alphas: a graphic at 0.05 in a group at 0.05 comes to 0.0025, below
    /// about 0.0039, and is skipped.
    /// </summary>
    private const float Invisible = 1f / 255;

    /// <summary>Ems that a dilation of 1 adds to a letter's edge; a little more than half of the thickest stroke.</summary>
    private const float FullDilation = 0.17f;

    /// <summary>A line's cross-section, with clear margins that smooth its edges.</summary>
    private static readonly Sprite Stripe = new(1, 2, static canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRect(0, 0.5f, 1, 1, paint);
    });

    private DrawList _list = new();
    private Matrix4x4 _toScreen;
    private float _alpha;

    public float PixelsPerUnit => Overlay.PixelsPerUnit;

    public void Paint(DrawList list)
    {
        _list = list;
        foreach (var canvas in Canvas.Shown)
            Paint(canvas.Owner, 1, null);
        (_toScreen, _alpha, list.Clip) = (Matrix4x4.Identity, 1, null);
        DebugGui.Draw(this);
    }

    public void Picture(Rect rect, TextureRegion picture, Color color)
    {
        _list.Texture = picture.Texture;
        var packed = Faded(color);
        Quad(rect, picture.Uv, packed, packed, 0);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        // Normalizing a zero vector would give NaN corners.
        if (from == to)
            return;
        var (texture, uv) = Stripe.Picture(PixelsPerUnit * thickness);
        // Reaches a full thickness to each side, since only the middle half of the stripe is
        // opaque: at thickness 4 the quad is 8 wide and 4 of it show.
        var side = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * thickness;
        var packed = Faded(color);
        _list.Texture = texture;
        _list.Quad(Vertex(from - side, uv.Min, packed), Vertex(to - side, uv.Min, packed), Vertex(to + side, uv.Max, packed),
            Vertex(from + side, uv.Max, packed));
    }

    public void Text(TextLayout layout, Vector2 middle, float size, TextStyle style, Color color,
        (Color Top, Color Bottom)? gradient = null, float dilation = 0)
    {
        _list.Texture = layout.Font.Atlas;
        var growth = dilation * FullDilation;
        if (style.Outline > 0)
        {
            // All outlines go first, so that none covers its neighbour's face. They fade faster, or they would show through the faces.
            var outline = Faded(style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * color.A * _alpha));
            // Thins the outline along with the letter: half of it is left at a dilation of -0.5
            // and nothing at -1, while above 0 this share stays at 1.
            var presence = Scalar.Clamp01(1 + dilation);
            foreach (var glyph in layout.Glyphs)
            {
                if (style.Drop > 0)
                    Letter(glyph, middle - new Vector2(0, style.Drop * size), size, outline, outline, growth + style.Outline * presence);
                Letter(glyph, middle, size, outline, outline, growth + style.Outline * presence);
            }
        }
        var (top, bottom) = gradient ?? (Color.White, Color.White);
        foreach (var glyph in layout.Glyphs)
        {
            var face = glyph.Tint?.WithAlpha(color.A) ?? color;
            Letter(glyph, middle, size, Faded(face * top), Faded(face * bottom), growth);
        }
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        // Rectangles that do not meet give an empty one instead of a negative size: 0..10 and
        // 20..30 become 20..20.
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    private void Paint(SceneObject node, float alpha, Rect? clip)
    {
        alpha *= node.Get<ControlGroup>()?.Alpha ?? 1;
        // Leaves out the whole subtree, unlike the graphic's own alpha below, which hides that
        // graphic but not its children.
        if (!node.IsActive || alpha < Invisible || node.LocalScale.X == 0)
            return;
        var control = node.Get<Control>();
        if (control is Graphic { Enabled: true } graphic && graphic.Alpha * alpha >= Invisible)
        {
            (_toScreen, _alpha, _list.Clip) = (node.WorldMatrix, alpha, clip);
            graphic.Draw(this);
        }
        // Comes after the graphic's Draw, so a control is not clipped by itself; the narrowed
        // value reaches its descendants but not its siblings.
        if (control is { ClipsChildren: true })
            clip = clip is { } outer ? Intersect(outer, control.ScreenRect) : control.ScreenRect;
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], alpha, clip);
    }

    private void Letter(PlacedGlyph glyph, Vector2 middle, float size, uint top, uint bottom, float growth) =>
        Quad(Rect.FromCorners(middle + glyph.Box.Min * size, middle + glyph.Box.Max * size), glyph.Uv, top, bottom,
            Font.EdgeGrownBy(0) - Font.EdgeGrownBy(growth));

    /// <summary>
    /// The top edge takes uv.Min.Y because texture rows run downwards while y points up.
    /// </summary>
    private void Quad(Rect rect, Rect uv, uint top, uint bottom, float dilation) => _list.Quad(
        Vertex(new(rect.Min.X, rect.Max.Y), uv.Min, top, dilation),
        Vertex(rect.Max, new(uv.Max.X, uv.Min.Y), top, dilation),
        Vertex(new(rect.Max.X, rect.Min.Y), uv.Max, bottom, dilation),
        Vertex(rect.Min, new(uv.Min.X, uv.Max.Y), bottom, dilation));

    private DrawVertex Vertex(Vector2 point, Vector2 uv, uint color, float dilation = 0) =>
        new(Vector2.Transform(point, _toScreen), uv, color) { Dilation = dilation };

    /// <summary>
    /// Text has already multiplied the outline's alpha by _alpha once, so in a group at 0.5 the
    /// outline is scaled by 0.25 where the face is scaled by 0.5.
    /// </summary>
    private uint Faded(Color color) => color.WithAlpha(color.A * _alpha).Pack();
}
