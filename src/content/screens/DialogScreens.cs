/*
 * Builds three modal screens, each from the hidden sheet, dimmer and titled panel that Dialog
 * makes. A public method fills the panel, then adds a layout component to the sheet's root and
 * hands it the controls it has to drive. Feedback keeps two areas on one panel, the form and a
 * hidden thank-you, so that its layout can swap one for the other.
 */
namespace Stillshot.Content.Screens;

/// <summary>The settings, and the two dialogs that ask the player's opinion.</summary>
public static class DialogScreens
{
    private const float Width = 1160;

    public static SettingsLayout Settings()
    {
        var (screen, panel) = Dialog(Layouts.SETTINGS_LAYOUT, "Settings", 1330);
        var rows = panel.Column(22).At(0, 80);
        // The initialiser runs from top to bottom, so the order of the SwitchRow calls is also the
        // order of the rows in the column.
        return screen.Add(new SettingsLayout
        {
            SoundsToggle = SwitchRow(rows, "Sound", Icons.Sound),
            MusicToggle = SwitchRow(rows, "Music", Icons.Music),
            VibroToggle = SwitchRow(rows, "Vibration", Icons.Vibration),
            BloodToggle = SwitchRow(rows, "Blood", Icons.Drop),
            HomeButton = panel.Button("Home", Hue.Blue, "Home", 490, 190, Icons.Home).At(From.Bottom, 0, 185),
            ResumeButton = panel.Button("Resume", Hue.Green, "Resume", 490, 190, Icons.Play).At(From.Bottom, 260, 185),
        });
    }

    public static RateAppLayout Rating()
    {
        var (screen, panel) = Dialog(Layouts.RATE_APP_LAYOUT, "Rate us", 1330, Hue.Orange);
        panel.Rays(Theme.Gold, 620, alpha: 0.45f).At(0, 350);
        panel.Icon(Logo.Mark, 370).At(0, 360).Playing(Motions.Sway);
        panel.Text("Enjoying Stillshot?", 84, 1000).At(0, 100);
        panel.Note("Tap a star to tell us how it plays.", 50, 1000, 70).At(0, 0);
        // Five stars of 184 with four gaps of 12 take 968 of the well's 1020.
        var stars = panel.Well(1020, 240).At(0, -190).Row(12);
        return screen.Add(new RateAppLayout
        {
            goldStars = [.. Enumerable.Range(0, 5).Select(Star)],
            submitButton = panel.Button("Submit", Hue.Green, "Submit", 620, 200).At(From.Bottom, 0, 185).Clicking(),
            closeButton = Close(panel),
        });

        // Builds one star as two layers. The empty star takes the pointer and carries the index, 0
        // to 4, while its name counts from 1. The gold star on top starts hidden and is the one
        // returned, so goldStars[2] lies over the slot named Star3.
        Image Star(int index)
        {
            var slot = stars.Icon(Icons.EmptyStar, 184).Named($"Star{index + 1}").Blocking();
            slot.Owner.Add(new RateStarUIObject(index));
            return slot.Icon(Icons.Star, 184).Hidden();
        }
    }

    public static SendFeedbackLayout Feedback()
    {
        var (screen, panel) = Dialog(Layouts.SEND_FEEDBACK_LAYOUT, "Feedback", 1500);
        var form = panel.Area("Form").Stretched();
        form.Text("What can we do better?", 72, 1000).At(0, 545);
        var complaint = form.Text("", 56, 1000).Tinted(Theme.Coral).At(0, -245).Playing(Complaint());
        // The Idle state has an empty clip, so this line is what keeps the complaint unseen until
        // its trigger first fires.
        complaint.Group().Alpha = 0;
        var submit = form.FlatButton("Submit", 620, 200).At(0, -410).Clicking();
        // The knob becomes the button's image, the counterpart of the grey knob given below as
        // submitDisabledSprite. It is added before the caption, which would otherwise lie behind
        // it.
        submit.Image = submit.Face.Picture(Hue.Green.Knob, 620, 200);
        submit.Face.Text("Submit", 88).At(0, 11);

        var thanks = panel.Area("Thanks").Stretched().Hidden();
        thanks.Rays(Theme.Lime, 900, alpha: 0.4f).At(0, 230);
        thanks.Icon(Icons.Done, 420).At(0, 230).Playing(Motions.Breathe);
        thanks.Text("Thank you!", 130).Gilded().At(0, -130);
        thanks.Note("Your words help us make the game better.", 52, 800, 150).At(0, -290);

        // Heights are measured from the panel's middle, upwards. The e-mail field covers 320 to
        // 450 and the message field -170 to 280, which leaves the complaint its line at -245,
        // above the submit button's top edge at -310. Changing one height means moving its
        // neighbours.
        return screen.Add(new SendFeedbackLayout
        {
            messageContainer = form.Owner,
            emailField = form.Field("Email", "Your e-mail address", 980, 130, maxLength: 80).At(0, 385),
            messageField = form.Field("Message", "Your message", 980, 450, maxLength: 300).At(0, 55),
            notCorrectInfoText = complaint,
            notEnoughInfoController = complaint.Owner.Add(new NotEnoughInfoController(complaint.Owner.Require<Animator>())),
            submitButton = submit,
            submitDisabledSprite = Hue.Grey.Knob,
            openStoreButton = form.TextButton("Store", "Rate in the store", 760).At(0, -610).Clicking(),
            successContainer = thanks.Owner,
            okButton = thanks.Button("Ok", Hue.Green, "OK", 560, 200).At(From.Bottom, 0, 190).Clicking(),
            closeButton = Close(panel),
        });
    }

    private static (SceneObject Screen, Image Panel) Dialog(string name, string title, float height, Hue? hue = null)
    {
        // The dimmer goes on before the panel, so it darkens what is behind the dialog and not the
        // dialog itself. The root starts hidden, and whoever opens the screen has to activate it.
        var screen = Pieces.Sheet(name).Hidden();
        screen.Dimmer();
        return (screen.Owner, screen.Dialog(title, Width, height, hue));
    }

    private static Button Close(Control panel) => panel.CloseButton().Clicking();

    /// <summary>The whole row is the toggle, so a tap anywhere on it counts and hiding it leaves no gap.</summary>
    private static Toggle SwitchRow(Control rows, string name, Sprite icon)
    {
        var row = rows.Child(name, new Toggle()).Sized(1010, 180);
        row.Well(1010, 180);
        row.Icon(icon, 112).At(From.Left, 104, 2);
        row.Text(name, 76, 500).LeftAligned().At(From.Left, 196, 4);
        row.Switch().At(From.Right, -165, 2);
        return row;
    }

    /// <summary>
    /// Builds the animation that flashes the complaint. Opacity rises to 1 by 0.1, holds until 2
    /// and is back at 0 by 2.5, while the size overshoots from 0.6 to 1.12 and settles at 1 by
    /// 0.35.
    /// </summary>
    private static AnimatorGraph Complaint()
    {
        var layer = new AnimatorLayer();
        layer.State("Idle", Clip.Empty);
        var shown = layer.State(NotEnoughInfoController.ShowState, new(2.5f,
            Track.Number(Track.Self, Motions.GroupAlpha, Curve.Linear((0, 0), (0.1f, 1), (2, 1), (2.5f, 0))),
            Track.Scale(Track.Self, Curve.Smooth((0, 0.6f), (0.15f, 1.12f), (0.35f, 1)))));
        // No transition leads back to Idle, so after the first complaint the graph rests at the
        // end of the shown state, at opacity 0. The trigger therefore has to work from any state,
        // or a second complaint would not appear.
        layer.FromAny(shown, 0).OnTrigger(NotEnoughInfoController.ShowTrigger);
        return new(layer);
    }
}
