namespace Stillshot.Content.Screens;

/// <summary>
/// What screens are made of. Each call adds a child in the parent's middle, in front of the earlier ones, and returns it.
/// </summary>
public static class Pieces
{
    private const float WidestText = 1280;
    private const float Skirt = 200;

    /// <summary>The dormant root of a screen, as large as the view.</summary>
    public static Control Sheet(string name) => Loose(name, new Control()).Stretched();

    /// <summary>A control on a dormant object of its own, as the root of a template.</summary>
    public static T Loose<T>(string name, T control) where T : Control => new SceneObject(name).Add(control);

    extension(Control parent)
    {
        /// <summary>An empty rectangle that holds others.</summary>
        public Control Area(string name, float width = 0, float height = 0) => parent.Child(name, new Control()).Sized(width, height);

        public Image Picture(Sprite? sprite, float width, float height) => parent.Child("Picture", new Image(sprite)).Sized(width, height);

        /// <summary>A picture fitted into a square, or a rectangle, without stretching.</summary>
        public Image Icon(Sprite? sprite, float size, float? height = null) =>
            parent.Child("Icon", new Image(sprite) { KeepsAspect = true }).Sized(size, height ?? size);

        /// <summary>Heavy outlined capitals, which shrink rather than outgrow the width.</summary>
        public Label Text(string text, float size, float width = WidestText) =>
            parent.Child("Text", new Label(text, size, Theme.Heavy) { ShrinksToFit = true }).Sized(width, size * TextLayout.LineHeight);

        /// <summary>Quiet running text for a panel, wrapped into a box.</summary>
        public Label Note(string text, float size, float width, float height) =>
            parent.Child("Note", new Label(text, size, Theme.Plain) { Wraps = true, ShrinksToFit = true }).Sized(width, height)
                .Tinted(Theme.Mist);

        /// <summary>Darkens everything behind it, and takes the pointer.</summary>
        public Image Dimmer(float alpha = 0.78f) => parent.Child("Dimmer", new Image()).Stretched().Tinted(Theme.Night, alpha).Blocking();

        /// <summary>Darkens the top and the bottom of the view, and leaves the hero in the middle clear.</summary>
        public void Shades(Color color, float top, float bottom)
        {
            parent.Picture(Surfaces.Fade, Screen.Width + 2, top).Tinted(color, 0.9f).At(From.Top, 0, -top / 2);
            parent.Picture(Surfaces.Fade, Screen.Width + 2, bottom).Tinted(color, 0.95f).At(From.Bottom, 0, bottom / 2).Turned(180);
        }

        public Image Panel(float width, float height) => parent.Picture(Surfaces.Panel, width, height).Named("Panel").Blocking();

        /// <summary>A panel with its title on a ribbon across the top edge, which covers the first 110 units.</summary>
        public Image Dialog(string title, float width, float height, Hue? hue = null) =>
            parent.Panel(width, height).With(panel => panel.Ribbon(title, hue ?? Hue.Blue, width - 230).At(From.Top, 0, -15));

        /// <summary>A titled panel on the view's bottom edge. Its backing goes on below the view, so that a slide can overshoot.</summary>
        public Control BottomPanel(string name, float height, string title, Hue hue, float titleWidth)
        {
            var panel = parent.Area(name, Screen.Width, height).Pivoted(From.Bottom).At(From.Bottom, 0, 0);
            panel.Panel(0, 0).Stretched(-8, -Skirt, -8, 0);
            panel.Ribbon(title, hue, titleWidth, 220).At(From.Top, 0, -5);
            return panel;
        }

        public Image Well(float width, float height) => parent.Picture(Surfaces.Well, width, height).Named("Well");

        public Image Tile(Hue hue, float width, float height) => parent.Picture(hue.Tile, width, height).Named("Tile");

        /// <summary>A dark capsule that makes a number readable over the level.</summary>
        public Image Plate(float width, float height) =>
            parent.Picture(Surfaces.Capsule, width, height).Named("Plate").Tinted(Theme.Ink, 0.78f);

        /// <summary>Its text is its <c>Caption</c>.</summary>
        public Image Ribbon(string text, Hue hue, float width, float height = 240) =>
            parent.Picture(hue.Ribbon, width, height).Named("Ribbon")
                .With(ribbon => ribbon.Text(text, height * 0.42f, width - height * 1.15f).Named("Caption").At(0, height * 0.115f));

        /// <summary>A small coloured capsule with a word on it, its <c>Caption</c>.</summary>
        public Image Tag(string text, Hue hue, float width, float height = 76) =>
            parent.Plate(width, height).Named("Tag").Faded(1).With(tag =>
            {
                tag.Picture(hue.Pill, 0, 0).Stretched(6);
                tag.Text(text, height * 0.56f, width - height * 0.6f).Named("Caption").At(0, 2);
            });

        /// <summary>A track whose <c>Filling</c> shows progress through its <see cref="Image.FillAmount"/>.</summary>
        public Image Bar(Hue hue, float width, float height) =>
            parent.Plate(width, height).Named("Bar").Faded(1)
                .With(track => track.Picture(hue.Pill, 0, 0).Named("Filling").Stretched(height * 0.13f));

        public Image Glow(Color color, float size, float alpha = 0.7f) =>
            parent.Picture(Surfaces.Glow, size, size).Named("Glow").Tinted(color, alpha);

        /// <summary>Slowly turning beams, for behind a prize.</summary>
        public Image Rays(Color color, float size, float alpha = 0.5f) =>
            parent.Picture(Surfaces.Rays, size, size).Named("Rays").Tinted(color, alpha).Spinning(24);

        /// <summary>Twinkling stars scattered round the middle, the same every time.</summary>
        public Control Sparkles(float width, float height, int count = 7) => parent.Area("Sparkles", width, height).With(area =>
        {
            var scatter = new Rng(count);
            for (var i = 0; i < count; i++)
            {
                var place = Vector2.Transform(new(scatter.Range(0.36f, 0.5f), 0),
                    Matrix3x2.CreateRotation((i + scatter.Value()) * MathF.Tau / count));
                area.Icon(Surfaces.Sparkle, scatter.Range(44, 84)).At(place.X * width, place.Y * height)
                    .Playing(Motions.Twinkle, scatter.Range(0.6f, 1.2f));
            }
        });

        /// <summary>Lines its children up from left to right, and is as wide as they are.</summary>
        public LayoutGroup Row(float spacing, float height = 0) =>
            parent.Child("Row", new LayoutGroup(Flow.Right, spacing) { FitsContent = true }).Sized(0, height);

        public LayoutGroup Column(float spacing, float width = 0) =>
            parent.Child("Column", new LayoutGroup(Flow.Down, spacing) { FitsContent = true }).Sized(width, 0);

        /// <summary>A scrolling row or column; items go under its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List(Flow flow, float width, float height, float spacing, float padding = 40) =>
            parent.Child("List", new ScrollView(flow)).Sized(width, height).With(list => list.Content =
                list.Child("Items", new LayoutGroup(flow, spacing) { FitsContent = true, Padding = padding }).Sized(width, height));

        /// <summary>The text of a button, ribbon or tag.</summary>
        public Label Caption => parent.Part<Label>("Caption");

        /// <summary>The coloured part of a bar.</summary>
        public Image Filling => parent.Part<Image>("Filling");

        /// <summary>The first piece of that name at or below this one.</summary>
        public T Part<T>(string name) where T : Control =>
            parent.Owner.Find(name)?.Require<T>() ?? throw new InvalidOperationException($"\"{parent.Owner.Name}\" has no \"{name}\".");
    }
}
