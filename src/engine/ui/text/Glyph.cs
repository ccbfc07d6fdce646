namespace Stillshot.Engine.UI;

/// <summary>
/// One letter, in ems from the pen on the baseline, y up. <paramref name="Box"/> includes the margin of the distance field and is empty
/// for a blank. <paramref name="Uv"/> is its place in the font's atlas: <c>Uv.Min</c> belongs to the box's top left corner.
/// </summary>
public readonly record struct Glyph(float Advance, Rect Box, Rect Uv);

/// <summary>A letter of a <see cref="TextLayout"/>, in ems from the middle of the text. The tint is a colour tag's, if any.</summary>
public readonly record struct PlacedGlyph(Rect Box, Rect Uv, Color? Tint);
