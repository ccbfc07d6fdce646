/*
 * Turns a string into placed glyphs for drawing. Arrange runs three passes: Read strips tags and
 * looks up letters, BreakLines cuts them into ranges of indices, and the last pass walks a pen
 * along each range. The passes share lists that are refilled on each call, so changed settings
 * show only after another Arrange, and a span taken from Glyphs should not be kept across one.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Stillshot.Engine.UI;

/// <summary>
/// The order matters: Arrange uses the numbers 0, 1 and 2 as halves of a line's spare width.
/// </summary>
public enum TextAlign { Left, Center, Right }

/// <summary>
/// Sets a text in lines. All measures are ems, so multiply by the font size; the origin is the middle of the block of capitals.
/// Rich text understands <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=70%&gt;</c> with their closing tags.
/// </summary>
public sealed class TextLayout
{
    public const float LineHeight = 1.16f;

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];

    public Font Font { get; set; } = Font.Heavy;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool IsRich { get; set; } = true;
    public bool Capitals { get; set; }

    /// <summary>Extra room after each letter, which a thick outline needs.</summary>
    public float Spacing { get; set; }

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public Vector2 Size { get; private set; }

    /// <summary>Where the next letter would go, half-way up the last line's capitals.</summary>
    public Vector2 End { get; private set; }

    /// <summary>
    /// Lines longer than <paramref name="wrapWidth"/> break at a blank, or anywhere in a word that is too long by itself.
    /// </summary>
    public void Arrange(string text, float wrapWidth = float.PositiveInfinity)
    {
        Read(text);
        BreakLines(wrapWidth);
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);
        Size = new(widest, _lines.Count * LineHeight);

        _glyphs.Clear();
        // The baseline of the first line. One line gets -0.357, half a capital below the origin;
        // two lines get 0.223 and -0.937, which puts the capitals between 0.937 and -0.937.
        var baseline = ((_lines.Count - 1) * LineHeight - Font.CapHeight) / 2;
        foreach (var (start, end, width) in _lines)
        {
            // With a widest line of 10 and this one 6, the pen starts at -5, -3 or -1 for left,
            // center and right.
            var pen = -widest / 2 + (widest - width) * (int)Align / 2;
            for (var i = start; i < end; i++)
            {
                var (_, (_, box, uv), scale, advance, tint) = _letters[i];
                if (box.Width > 0)
                    _glyphs.Add(new(new(pen + box.X * scale, baseline + box.Y * scale, box.Width * scale, box.Height * scale), uv, tint));
                pen += advance;
            }
            End = new(pen, baseline + Font.CapHeight / 2);
            baseline -= LineHeight;
        }
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref Color? tint, ref float scale)
    {
        // Closing tags return to the defaults and not to an enclosing tag's value, so tags do not
        // nest.
        if (tag is "/color")
            tint = null;
        else if (tag is "/size")
            scale = 1;
        else if (tag.StartsWith("color=#") && int.TryParse(tag["color=#".Length..], NumberStyles.HexNumber, null, out var rgb))
            tint = Color.Hex(rgb);
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..].TrimEnd('%'), out var percent))
            scale = percent / 100f;
        else
            return false;
        return true;
    }

    private void Read(string text)
    {
        _letters.Clear();
        var (tint, scale) = ((Color?)null, 1f);
        for (var i = 0; i < text.Length; i++)
        {
            // A tag that ReadTag does not know changes nothing and is set as ordinary text,
            // brackets included.
            if (IsRich && text[i] == '<' && text.IndexOf('>', i) is > 0 and var close
                && ReadTag(text.AsSpan()[(i + 1)..close], ref tint, ref scale))
            {
                i = close;
                continue;
            }
            var glyph = text[i] == '\n' ? default : Font[Capitals ? char.ToUpperInvariant(text[i]) : text[i]];
            _letters.Add(new(text[i], glyph, scale, (glyph.Advance + Spacing) * scale, tint));
        }
    }

    private void BreakLines(float wrapWidth)
    {
        _lines.Clear();
        // Here blank is the index of the line's last possible break, or -1, and widthToBlank is
        // the width before it.
        var (start, width, blank, widthToBlank) = (0, 0f, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Char is ' ' or '\n')
                (blank, widthToBlank) = (i, width);
            // The first letter of a line is taken even if it is too wide, or a narrow wrapWidth
            // would never let the loop advance.
            if (letter.Char != '\n' && (width + letter.Advance <= wrapWidth || i == start))
            {
                width += letter.Advance;
                continue;
            }
            // The blank itself belongs to neither line. With letters and blanks of 1 em and a
            // width of 4, "ab cd" overflows at d, ends its first line after b, and reading resumes
            // at c.
            _lines.Add(blank < 0 ? (start, i, width) : (start, blank, widthToBlank));
            start = blank < 0 ? i : blank + 1;
            (i, width, blank) = (start - 1, 0, -1);
        }
        // Added even when nothing is left, so an empty text still has one line and a final line
        // break opens an empty one.
        _lines.Add((start, _letters.Count, width));
    }

    private readonly record struct Letter(char Char, Glyph Glyph, float Scale, float Advance, Color? Tint);
}
