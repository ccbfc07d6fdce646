/*
 * Builds two panels on one canvas, the history of the time scale at the left and the curve for
 * leaving slow motion at the right. Plot makes the tinted background for both, and a debug
 * component on each panel is given the line to draw and its labels or sliders. The right panel's
 * rows are made through a callback, so the component decides how many there are.
 */
namespace Stillshot.Content.Screens;

/// <summary>
/// The developers' two time plots, on a canvas in front of the screens, or the tap area of the lobby would cover the sliders.
/// </summary>
public static class TimeWidgets
{
    public static SceneObject Build()
    {
        var canvas = Canvas.Create("TimeWidgets", order: 1);
        var history = Plot(canvas, "TimeScale", height: 290).At(From.TopLeft, 190, -440);
        history.Owner.Add(new DebugTimeScaleGraph(
            history.Child("Line", new LineGraph { Points = [new(-150, -100), new(150, 100)] }).Tinted(Theme.Lime).At(0, -25),
            history.Note("", Theme.SmallestText, 300, 50).At(From.Top, 0, -36)));

        var exit = Plot(canvas, "SlowMotionExit", height: 700).At(From.TopRight, -190, -440);
        var rows = exit.Column(0).At(From.Bottom, 0, 245);
        var curve = exit.Child("Line", new LineGraph()).Tinted(Theme.Gold).At(From.Top, 0, -120);
        // Each call adds a row to the column and returns its slider and caption. The row's height
        // of 90 includes the spacing, as the column itself adds none.
        exit.Owner.Add(new DebugExitTimeZoneSlowMotionSettings(curve, () =>
        {
            var row = rows.Area("Row", 320, 90);
            var caption = row.Note("", 34, 330, 44).At(0, 22).With(label => label.Wraps = false);
            return (row.Slider("Slider", Hue.Blue, 320, 40).At(0, -22), caption);
        }));
        return canvas.Owner;
    }

    /// <summary>
    /// Pivoted at the top, so panels of different heights placed at the same y line up along their
    /// upper edges.
    /// </summary>
    private static Image Plot(Control canvas, string name, float height) =>
        canvas.Picture(Surfaces.Rounded, 350, height).Named(name).Tinted(Theme.Ink, 0.6f).Pivoted(From.Top);
}
