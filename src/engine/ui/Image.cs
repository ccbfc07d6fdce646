/*
 * Draws one picture into the control's rectangle: Draw picks a texture, a plain sprite or a
 * bordered sprite cut into nine cells. All three end in DrawPart, which trims each piece to the
 * filled share and hands it to the painter. The fill is a rectangle that keeps its lower left
 * corner, so a partial fill cuts the picture off rather than squeezing it.
 */
namespace Stillshot.Engine.UI;

public enum ImageFill { FromLeft, FromBottom }

/// <summary>Shows a sprite, or a whole texture such as a camera's; with neither it is a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        UseSpriteSize();
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>The share of the picture that shows, 0..1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>
    /// Assigning Sprite later leaves Size alone, so call this to follow the new sprite; without a
    /// sprite the size stays.
    /// </summary>
    public void UseSpriteSize() => Size = Sprite?.Size ?? Size;

    internal override void Draw(ControlPainter painter)
    {
        var rect = Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var sprite = Sprite ?? Sprite.Blank;
        if (KeepsAspect)
        {
            // Takes the tighter axis: a 100 by 50 sprite in a 200 by 200 rectangle scales by 2 and
            // fills 200 by 100 around the centre.
            var half = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y) / 2;
            rect = Rect.FromCorners(rect.Center - half, rect.Center + half);
        }
        var stretch = rect.Size / sprite.Size;
        var shown = Fill == ImageFill.FromLeft
            ? rect with { Width = rect.Width * FillAmount }
            : rect with { Height = rect.Height * FillAmount };
        if (Texture is not null)
            DrawPart(painter, new(Texture), rect, shown);
        else if (sprite.Border == default)
            DrawPart(painter, sprite.Picture(painter.PixelsPerUnit * MathF.Max(stretch.X, stretch.Y)), rect, shown);
        else
            DrawSliced(painter, sprite, rect, shown);
    }

    /// <summary>
    /// Gives the four cuts along one axis: a length of 100 with borders 10 and 20 yields 0, 10, 80
    /// and 100.
    /// </summary>
    private static float Cut(int index, float length, float near, float far) =>
        index switch { 0 => 0, 1 => near, 2 => length - far, _ => length };

    private void DrawSliced(ControlPainter painter, Sprite sprite, Rect rect, Rect shown)
    {
        // A rectangle too small for the borders shrinks all of them alike, so that round corners stay round.
        var (left, bottom, right, top) = sprite.Border;
        // Borders of 40 and 40 in a width of 60 give 0.75, so 30 each; an axis without borders
        // divides to infinity and sets no limit.
        var shrink = MathF.Min(1, MathF.Min(rect.Width / (left + right), rect.Height / (bottom + top)));
        var picture = sprite.Picture(painter.PixelsPerUnit * shrink);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = picture.Part(Source(column, row), Source(column + 1, row + 1));
                DrawPart(painter, part, Rect.FromCorners(Target(column, row), Target(column + 1, row + 1)), shown);
            }
        }

        Vector2 Source(int x, int y) => new Vector2(Cut(x, sprite.Size.X, left, right), Cut(y, sprite.Size.Y, bottom, top)) / sprite.Size;

        Vector2 Target(int x, int y) =>
            rect.Min + new Vector2(Cut(x, rect.Width, left * shrink, right * shrink), Cut(y, rect.Height, bottom * shrink, top * shrink));
    }

    private void DrawPart(ControlPainter painter, TextureRegion picture, Rect target, Rect shown)
    {
        var visible = Rect.FromCorners(target.Min, Vector2.Min(target.Max, shown.Max));
        // Skipping empty pieces also keeps a zero target size out of the division.
        if (visible.Width > 0 && visible.Height > 0)
            painter.Picture(visible, picture.Part(Vector2.Zero, visible.Size / target.Size), Color);
    }
}
