/*
 * Builds one labelled slider for each curve setting and redraws the graph whenever one moves. Each
 * slider carries a store function that both writes the static setting and returns the label's
 * text, after which the curve is sampled again through ScaleAt. The settings are static, so they
 * outlast the component until a statics reset brings the defaults back.
 */
namespace Stillshot.Game.Levels;

/// <summary>
/// Sliders for trying out a curve on which time could leave slow motion. It only plots the curve; the game does not follow it.
/// </summary>
public sealed class DebugExitTimeZoneSlowMotionSettings(LineGraph graph, Func<(Slider Slider, Label Label)> addRow) : Component
{
    private const int PointCount = 61;
    private const float StartScale = 0.07f;
    private const float DurationDivisor = 1.67f;
    private const float HighestScale = 2;

    private static readonly Vector2 HalfPlot = new(150, 100);
    private static readonly Ease[] _eases0 = [Ease.Linear, Ease.OutSine, Ease.OutQuad, Ease.OutExpo];

    private static readonly Ease[] _eases1 =
        [Ease.Linear, Ease.InSine, Ease.InQuad, Ease.InExpo, Ease.InOutSine, Ease.InOutQuad, Ease.InOutExpo];

    static DebugExitTimeZoneSlowMotionSettings()
    {
        UseDefaults();
        Statics.OnReset(UseDefaults);
    }

    public static float ResetSlowmoDuration0 { get; private set; }
    public static float ResetSlowmoDuration1 { get; private set; }
    public static float ResetSlowmoMax { get; private set; }
    public static Ease ResetSlowmoEase0 { get; private set; }
    public static Ease ResetSlowmoEase1 { get; private set; }

    protected override void OnCreate()
    {
        AddSlider(0, 2, ResetSlowmoDuration0, value => $"duration_0 = {ResetSlowmoDuration0 = value:F2}");
        AddSlider(0, 2, ResetSlowmoDuration1, value => $"duration_1 = {ResetSlowmoDuration1 = value:F2}");
        AddSlider(1, 2, ResetSlowmoMax, value => $"maximum = {ResetSlowmoMax = value:F2}");
        AddChoice(_eases0, ResetSlowmoEase0, ease => $"ease_0 = {ResetSlowmoEase0 = ease}");
        AddChoice(_eases1, ResetSlowmoEase1, ease => $"ease_1 = {ResetSlowmoEase1 = ease}");
    }

    private static void UseDefaults() => (ResetSlowmoDuration0, ResetSlowmoDuration1, ResetSlowmoMax, ResetSlowmoEase0, ResetSlowmoEase1) =
        (1.5f, 0, 1, Ease.OutExpo, Ease.InOutQuad);

    /// <summary>The plot's width is the time from 0 to 1.</summary>
    private static float ScaleAt(float time)
    {
        // A zero duration skips its phase and is never divided by, because the comparison before
        // it fails first. With the defaults, rise is 1.5 / 1.67, about 0.9, and fall is 0, so
        // samples 0 to 53 climb and the rest are 1.
        var (rise, fall) = (ResetSlowmoDuration0 / DurationDivisor, ResetSlowmoDuration1 / DurationDivisor);
        if (time < rise)
            return float.Lerp(StartScale, ResetSlowmoMax, ResetSlowmoEase0.Evaluate(time / rise));
        return time < rise + fall ? float.Lerp(ResetSlowmoMax, 1, ResetSlowmoEase1.Evaluate((time - rise) / fall)) : 1;
    }

    /// <summary>
    /// The slider's value is an index into the array, so the chosen ease must be in it; IndexOf
    /// would otherwise give -1.
    /// </summary>
    private void AddChoice(Ease[] eases, Ease chosen, Func<Ease, string> store) =>
        AddSlider(0, eases.Length - 1, Array.IndexOf(eases, chosen), index => store(eases[(int)index]), wholeNumbers: true);

    private void AddSlider(float min, float max, float value, Func<float, string> store, bool wholeNumbers = false)
    {
        var (slider, label) = addRow();
        (slider.Min, slider.Max, slider.WholeNumbers, slider.Value) = (min, max, wholeNumbers, value);
        slider.Changed += Show;
        // Called once by hand so that the label and the graph are filled before anyone moves the
        // slider.
        Show(value);

        void Show(float chosen)
        {
            label.Text = store(chosen);
            // Centres the plot on the origin: time 0 to 1 becomes x -150 to 150, and scale 0, 1
            // and 2 become y -100, 0 and 100.
            graph.Points = [.. Enumerable.Range(0, PointCount).Select(i => i / (PointCount - 1f))
                .Select(time => (new Vector2(time, ScaleAt(time) / HighestScale) * 2 - Vector2.One) * HalfPlot)];
        }
    }
}
