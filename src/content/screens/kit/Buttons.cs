namespace Stillshot.Content.Screens;

/// <summary>The things that can be pressed. They make no sound themselves: a screen plays the click where its rules say so.</summary>
public static class Buttons
{
    private const float CaptionShare = 0.44f;
    private const float SignShare = 0.62f;

    extension(Control parent)
    {
        /// <summary>
        /// A bare lipped button; put its content on its <c>Face</c>. It sinks and darkens while pressed or not interactable.
        /// </summary>
        public Button Button(string name, Hue hue, float width, float height)
        {
            var lip = MathF.Round(Math.Clamp(height * 0.1f, 12, 20));
            var button = parent.Child(name, new Button()).Sized(width, height);
            button.Picture(hue.Lip, 0, 0).Named("Lip").Stretched(0, 0, 0, lip);
            var face = button.Image = button.Picture(hue.Face, 0, 0).Named("Face").Stretched(0, lip, 0, 0);
            button.Owner.Add(new ButtonContentAnimator(
                face.Owner,
                p0: button.Area("Rest").At(0, lip / 2).Owner,
                p1: button.Area("Pressed").At(0, -lip * 0.3f).Owner,
                onObject: face.Picture(Surfaces.Rounded, 0, 0).Named("Shade").Stretched(5).Tinted(Theme.Ink, 0.16f).Hidden().Owner,
                isUpdateMode: true));
            return button;
        }

        /// <summary>A button with a <c>Caption</c>, and before it an icon, its <c>Sign</c>, if one is given.</summary>
        public Button Button(string name, Hue hue, string text, float width = 620, float height = 210, Sprite? icon = null)
        {
            var button = parent.Button(name, hue, width, height);
            var (margin, sign) = (height * 0.2f, icon is null ? 0 : height * SignShare);
            if (icon is not null)
                button.Face.Icon(icon, sign).Named("Sign").At(From.Left, margin + sign / 2, 0);
            button.Face.Text(text, height * CaptionShare, width - sign - 2.4f * margin).Named("Caption").At(sign / 2, 3);
            return button;
        }

        /// <summary>A square button with only a <c>Sign</c>.</summary>
        public Button IconButton(string name, Hue hue, Sprite icon, float size = 160) =>
            parent.Button(name, hue, size, size * 1.06f).With(button => button.Face.Icon(icon, size * SignShare).Named("Sign"));

        /// <summary>A red cross on the parent's upper right corner.</summary>
        public Button CloseButton(string name = "Close") => parent.IconButton(name, Hue.Red, Icons.Cross, 136).At(From.TopRight, -34, -30);

        /// <summary>
        /// Nothing to see but its <c>Face</c>, an empty area that shrinks while pressed: for tiles, tabs and plain words.
        /// </summary>
        public Button FlatButton(string name, float width, float height)
        {
            var button = parent.Child(name, new Button()).Sized(width, height);
            button.Owner.Add(new ButtonScaleAnimator(button.Area("Face").Stretched().Owner));
            return button;
        }

        /// <summary>A quiet way out, such as "No thanks".</summary>
        public Button TextButton(string name, string text, float width = 620) => parent.FlatButton(name, width, 140)
            .With(button => button.Face.Text(text, 68, width).Named("Caption").Tinted(Theme.Mist));

        /// <summary>A yellow button with the video sign. Place it first, then take its <c>Advert</c>.</summary>
        public Button AdvertButton(string name, string text, float width = 620, float height = 210)
        {
            var button = parent.Button(name, Hue.Yellow, text, width, height, Icons.Video);
            button.Caption.AsWritten();
            var waiting = button.Picture(Hue.Grey.Knob, 0, 0).Named("Waiting").Stretched();
            waiting.Group().Alpha = 0;
            waiting.Icon(Icons.Spinner, height * 0.6f).Named("Spinner").At(0, 8);
            button.Playing(Motions.AdvertReadiness).Owner.Add(new RewardedVideoButton(button, [button.Owner.Require<Animator>()]));
            return button;
        }

        public Slider Slider(string name, Hue hue, float width, float height)
        {
            var slider = parent.Child(name, new Slider()).Sized(width, height);
            var track = slider.Plate(width, height).Faded(1).Area("Track").Stretched(height * 0.13f);
            slider.Fill = track.Picture(hue.Pill, 0, 0).Stretched();
            return slider;
        }

        public TextField Field(string name, string hint, float width, float height, int maxLength)
        {
            const float fontSize = 52;
            var input = parent.Child(name, new TextField { MaxLength = maxLength, IsMultiline = height > 4 * fontSize })
                .Sized(width, height);
            input.Picture(Surfaces.Rounded, width + 14, height + 14).Tinted(Theme.Ink);
            input.Picture(Surfaces.Rounded, width, height).Tinted(Color.Hex(0xEEF3FF));
            input.Placeholder = Line(hint, Hue.Grey.Main);
            input.Label = Line("", Theme.Ink);
            input.Caret = input.Label.Picture(null, 5, fontSize * 1.1f).Tinted(Hue.Blue.Main).Hidden();
            return input;

            Label Line(string text, Color color) =>
                input.Note(text, fontSize, width - 80, height - 60).Tinted(color)
                    .With(label => (label.Align, label.StartsAtTop) = (TextAlign.Left, input.IsMultiline));
        }
    }

    extension(Button button)
    {
        /// <summary>The part that moves when it is pressed.</summary>
        public Control Face => button.Part<Control>("Face");

        public RewardedVideoButton Advert => button.Owner.Require<RewardedVideoButton>();

        /// <summary>Clicks whenever it is pressed, for a button whose screen plays no sound for it.</summary>
        public Button Clicking() => button.With(it => it.Owner.Add(new ButtonClickSound(it)));
    }

    /// <summary>Gives a toggle its look: green with the thumb to the right when it is on.</summary>
    public static Control Switch(this Toggle toggle)
    {
        const float travel = 50;
        var track = toggle.Bar(Hue.Slate, 230, 112);
        toggle.Owner.Add(new ToggleAnimator(track.Icon(Thumb, 140).At(travel, -2)));
        toggle.Changed += isOn => track.Filling.Sprite = (isOn ? Hue.Green : Hue.Slate).Pill;
        return track;
    }

    private static Sprite Thumb { get; } = Pen.Icon(pen => pen
        .Sticker(Cutout.Circle(50, 48, 42), (0xC9D5F5, 0x93A3CF)).Fill(Cutout.Circle(50, 45, 38), (0xFFFFFF, 0xE3EBFF)));
}
