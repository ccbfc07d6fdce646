namespace Stillshot.Engine.UI;

/// <summary>
/// Rich text, centred in its rectangle unless set otherwise. The colour tints the letters; the outline only takes its alpha.
/// </summary>
public sealed class Label(string text, float fontSize, TextStyle style) : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 8;

    private readonly TextLayout _layout = new();
    private Inputs _arranged;
    private float _shownSize;

    public string Text { get; set; } = text;

    /// <summary>The height of an em in screen units.</summary>
    public float FontSize { get; set; } = fontSize;

    public TextStyle Style { get; set; } = style;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool StartsAtTop { get; set; }
    public bool Wraps { get; set; }

    /// <summary>Makes the letters smaller until the text fits the rectangle's width, and a wrapped text its height.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Off for text that the player typed.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>Multiplies the colour from the top of each letter to its foot.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>Thickens the letters above 0; at -1 they have thinned away.</summary>
    public float Dilation { get; set; }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Layout.Size * _shownSize;

    /// <summary>Where the next letter would go, in the object's own space.</summary>
    public Vector2 TextEnd => Middle + Layout.End * _shownSize;

    private Vector2 Middle => Rect.Center + (Rect.Size - TextSize) / 2 * new Vector2((int)Align - 1, StartsAtTop ? 1 : 0);

    private TextLayout Layout
    {
        get
        {
            var inputs = new Inputs(Text, FontSize, Style, Align, Wraps, ShrinksToFit, IsRich, Rect.Size);
            if (inputs != _arranged)
                Arrange((_arranged = inputs).Room);
            return _layout;
        }
    }

    internal override void Draw(ControlPainter painter)
    {
        var layout = Layout;
        painter.Text(layout, Middle, _shownSize, Style, Color, Gradient, Dilation);
    }

    private void Arrange(Vector2 room)
    {
        (_layout.Font, _layout.Capitals, _layout.Spacing, _layout.Align, _layout.IsRich) =
            (Style.Font, Style.Capitals, Style.Spacing, Align, IsRich);
        _shownSize = FontSize;
        _layout.Arrange(Text, Wraps ? room.X / _shownSize : float.PositiveInfinity);
        if (ShrinksToFit && !Wraps && _layout.Size.X * _shownSize > room.X)
            _shownSize = room.X / _layout.Size.X;
        while (ShrinksToFit && Wraps && _layout.Size.Y * _shownSize > room.Y && _shownSize > SmallestFontSize)
            _layout.Arrange(Text, room.X / (_shownSize *= ShrinkStep));
    }

    private readonly record struct Inputs(string Text, float FontSize, TextStyle Style, TextAlign Align, bool Wraps, bool Shrinks,
        bool IsRich, Vector2 Room);
}
