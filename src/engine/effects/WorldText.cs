namespace Stillshot.Engine.Effects;

/// <summary>Outlined rich text in the world, centred on its object and facing whichever camera draws it.</summary>
/// <param name="size">The em in units, times the object's scale.</param>
public sealed class WorldText(float size) : DynamicRenderer
{
    private const float OutlineEms = 0.11f;

    private TextLayout? _layout;
    private string? _arranged;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    public override Bounds Bounds => Bounds.Around(Position, new((Layout.Size * Em).Length()));

    private Vector2 Em => Owner.Scale.AsVector2() * size;

    private TextLayout Layout
    {
        get
        {
            _layout ??= new() { Spacing = OutlineEms / 4 };
            if (_arranged != Text)
                _layout.Arrange(_arranged = Text);
            return _layout;
        }
    }

    public override void Draw(DrawList list, Camera camera)
    {
        // All the outlines first, or each would bite into the letter before it.
        list.Texture = Layout.Font.Atlas;
        DrawLetters(list, camera, isOutline: true);
        DrawLetters(list, camera, isOutline: false);
    }

    private void DrawLetters(DrawList list, Camera camera, bool isOutline)
    {
        var (right, up) = (camera.Owner.Right * Em.X, camera.Owner.Up * Em.Y);
        var look = new DrawVertex { Dilation = isOutline ? Font.EdgeGrownBy(0) - Font.EdgeGrownBy(OutlineEms) : 0 };
        foreach (var (box, uv, tint) in Layout.Glyphs)
        {
            look.Color = (isOutline ? OutlineColor : tint ?? Color).Pack();
            var center = Position + right * box.Center.X + up * box.Center.Y;
            new TextureRegion(Layout.Font.Atlas, uv).Draw(list, center, right * (box.Width / 2), up * (box.Height / 2), look);
        }
    }
}
