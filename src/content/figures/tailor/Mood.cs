namespace Stillshot.Content.Figures;

/// <summary>What a face says.</summary>
/// <param name="Lid">How far above an eye's middle its lid cuts it.</param>
/// <param name="Frown">How steeply lids and brows fall towards the nose; below zero they rise.</param>
/// <param name="Mouth">Draws the mouth about its middle.</param>
internal sealed record Mood(double Lid, double Frown, Action<MeshBuilder> Mouth)
{
    private const int Lips = 0x4A1420;

    public static Mood Cool { get; } = new(.014, .18, m =>
        m.Mark(Lips, 1, (-.024, .002), (-.004, -.006), (.018, -.004), (.034, .01), (.016, .003), (-.004, .001)));

    public static Mood Bright { get; } =
        new(.018, .16, m => m.Mark(0xB02A44, 1, Contour.Symmetric((0, .008), (.036, .013), (.022, -.011), (0, -.018)))
            .Mark(Tailor.White, 2, Contour.Symmetric((0, .004), (.029, .009), (.019, -.005), (0, -.008))));

    public static Mood Stern { get; } = new(.011, .3, m =>
        m.Mark(Lips, 1, Contour.Symmetric((0, .005), (.018, .003), (.03, -.006), (.016, -.003), (0, -.002))));

    public static Mood Angry { get; } =
        new(.012, .5, m => m.Mark(Lips, 1, Contour.Symmetric((0, .012), (.03, .013), (.043, -.002), (.04, -.017), (0, -.011)))
            .Mark(Tailor.White, 2, Contour.Symmetric((0, .008), (.028, .009), (.037, -.002), (.035, -.012), (0, -.007)))
            .Row(3, (.018, 0, 0)).Bar(Lips, 3, (-.018, 0), (.0025, .02)));

    public static Mood Gleeful { get; } =
        new(.015, .42, m => m.Mark(Lips, 1, Contour.Symmetric((0, .007), (.054, .018), (.036, -.013), (0, -.023)))
            .Mark(Tailor.White, 2, Contour.Symmetric((0, .003), (.046, .012), (.032, -.009), (0, -.018)))
            .Row(4, (.018, 0, 0)).Bar(Lips, 3, (-.027, -.004), (.0025, .024)));

    public static Mood Scared { get; } =
        new(.04, -.45, m => m.Spot(Lips, 1, (0, -.004), (.036, .038)).Spot(0xF0707C, 2, (0, -.014), (.022, .012), 8));
}
