/*
 * Supplies ready-made particle styles and turns lists of them into templates. A caller takes a
 * style from a method such as Bang or Puffs, adjusts it with a with expression or the extension
 * methods near the end, and passes it to OneShot, whose template builds a scene object with an
 * emitter. The methods return new styles and the extensions return copies, so adjusting one effect
 * leaves the others alone. Curves and gradients run over a particle's life from 0 to 1.
 */
namespace Stillshot.Content.Effects;

/// <summary>
/// The stock of styles that effects are mixed from. Toon particles shrink away rather than fade, and are tinted rather than added,
/// since added light is lost against scenery this bright. Slow motion stretches a lifetime about four times.
/// </summary>
public static class Particles
{
    /// <summary>
    /// Streaming takes this unless given a duration, and Strewn sets it in any case; such a style
    /// does not run out by itself.
    /// </summary>
    public const float Endless = float.PositiveInfinity;

    public static Color Cream { get; } = Color.Hex(0xFFFBE0);
    public static Color Gold { get; } = Color.Hex(0xFFD23A);
    public static Color Amber { get; } = Color.Hex(0xFF9A1F);
    public static Color Soot { get; } = Color.Hex(0x57506E);

    /// <summary>
    /// Starts at just over half size, so even a very short bang shows from its first frame. With a
    /// life of .07 it is full after about .015 seconds.
    /// </summary>
    public static Curve Pop { get; } = Curve.Smooth((0, .55f), (.22f, 1), (1, 0));
    /// <summary>
    /// Swells until .45 of the life and then shrinks to nothing: a puff that lives .4 seconds is
    /// largest at .18.
    /// </summary>
    public static Curve Billow { get; } = Curve.Smooth((0, .3f), (.14f, .82f), (.45f, 1), (.8f, .55f), (1, 0));
    /// <summary>
    /// Loses only .15 of the size in the first .6 of the life and the rest in the last .4.
    /// </summary>
    public static Curve Dwindle { get; } = Curve.Linear((0, 1), (.6f, .85f), (1, 0));
    /// <summary>
    /// Ends at full size, unlike the other curves here, so a style that uses it needs another way
    /// to vanish; Ring pairs it with FadeOut.
    /// </summary>
    public static Curve Expand { get; } = Curve.Smooth((0, .12f), (.15f, .5f), (.45f, .83f), (1, 1));

    /// <summary>
    /// The keys are white and differ only in alpha, so one gradient serves glows and rings of any
    /// colour.
    /// </summary>
    public static Gradient FadeOut { get; } = new((.3f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Takes fire from its full heat down to embers.</summary>
    public static Gradient Cooling { get; } = new((.4f, Color.White), (.7f, Color.Hex(0xFF9A66)), (1, Color.Hex(0x9A4A66)));

    /// <summary>
    /// Each read returns the same array, so writing into it would change the colours for all users.
    /// </summary>
    public static Color[] PartyColors { get; } =
        Array.ConvertAll([0xFF4F8B, 0xFFC928, 0x2FC8FF, 0x5BE36B, 0xA670FF], rgb => Color.Hex(rgb));

    /// <summary>
    /// One picture, turned anywhere in the full circle, so that repeated bangs do not look stamped.
    /// </summary>
    public static ParticleStyle Bang(Color color, double size, double life = .07) => new()
    {
        Image = EffectArt.Bang,
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = Pop,
        Angle = (0, 360),
        Colors = [color],
        Lift = .6f,
    };

    /// <summary>A coloured bang with a white-hot heart, in a glow.</summary>
    public static ParticleStyle[] Flash(Color color, double size, double life = .07) =>
    [
        Glow(color, size * 1.3, life * 1.3),
        Bang(color, size, life).WhiteHot(),
    ];

    /// <summary>
    /// Sets no size curve: the glow keeps its size and ends by fading. Flash makes it 1.3 times as
    /// large and as long as its bang, so with a life of .07 the glow lasts .091 and lingers after
    /// the star is gone.
    /// </summary>
    public static ParticleStyle Glow(Color color, double size, double life) => new()
    {
        Image = EffectArt.Glow,
        Burst = 1,
        Life = life,
        Size = size,
        Colors = [color.WithAlpha(.75f)],
        ColorOverLife = FadeOut,
        Additive = .55f,
        Lift = .5f,
    };

    /// <summary>
    /// The size given is reached only at the end of the life. A ring of 5.6 that lives .4 seconds
    /// starts at about .67 and passes 2.8 after .06 seconds.
    /// </summary>
    public static ParticleStyle Ring(Color color, double size, double life) => new()
    {
        Image = EffectArt.Shock,
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = Expand,
        Colors = [color],
        ColorOverLife = FadeOut,
        Lift = .5f,
    };

    /// <summary>
    /// The speed given is the upper limit, and the slowest sparks get half of it. The spread leaves
    /// out the 20 degrees around the aim and goes past 90, so some sparks fly back.
    /// </summary>
    public static ParticleStyle Sparks(Color color, int count, double speed) => new()
    {
        Image = EffectArt.Spark,
        Facing = ParticleFacing.Motion,
        Burst = count,
        Spread = (20, 110),
        Speed = (speed * .5, speed),
        Drag = 6,
        Gravity = 4,
        Life = (.14, .3),
        Size = (.03, .05),
        Aspect = 1.5f,
        Streak = .035f,
        SizeOverLife = Dwindle,
        Colors = [color, color.Lighter(.3f)],
    };

    /// <summary>Cloud with a lit top and a cool underside.</summary>
    public static ParticleStyle Puffs(Color color, int count, double size, double speed) => new()
    {
        Image = EffectArt.Cloud,
        Burst = count,
        Spread = (0, 80),
        Speed = (speed * .5, speed),
        Drag = 7,
        Gravity = -1.5f,
        Life = (.25, .42),
        Size = (size * .65, size),
        SizeOverLife = Billow,
        Angle = (0, 360),
        Spin = (20, 120),
        Lift = .5f,
        Colors = [color * Color.Hex(0xC0C4E0)],
        Coats = [new(color, Curve.Constant(.8f), Rise: .9f)],
    };

    /// <summary>Fire that burns out from the heart and leaves its own smoke.</summary>
    public static ParticleStyle Fireballs(int count, double size, double speed) => Puffs(Color.White, count, size, speed) with
    {
        Colors = [Color.White],
        SizeOverLife = Curve.Smooth((0, .45f), (.1f, .85f), (.42f, 1), (.8f, .55f), (1, 0)),
        ColorOverLife = new((.3f, Color.Hex(0xF0401C)), (.5f, Color.Hex(0x9A2A3C)), (.65f, Color.Hex(0x463F60))),
        Coats =
        [
            new(Color.Hex(0x6B6486), Curve.Linear((.5f, 0), (.66f, .78f)), Rise: .9f),
            new(Color.Hex(0xFF8514), Curve.Linear((0, .92f), (.4f, .78f), (.68f, 0)), Rise: .3f),
            new(Color.Hex(0xFFCE2B), Curve.Linear((0, .8f), (.28f, .56f), (.52f, 0)), Rise: .3f),
            new(Color.Hex(0xFFFBD6), Curve.Linear((0, .7f), (.16f, .42f), (.33f, 0)), Rise: .2f),
        ],
    };

    /// <summary>
    /// Spread starts at 30 degrees, so no drop flies straight on along the shot, and ends at 135,
    /// so some come back. Lower drag than that of Sparks lets the drops carry farther for their
    /// speed.
    /// </summary>
    public static ParticleStyle Drops(Color color, int count, double speed) => new()
    {
        Image = EffectArt.Drop,
        Facing = ParticleFacing.Motion,
        Burst = count,
        Spread = (30, 135),
        Radius = .04,
        Speed = (speed * .45, speed),
        Drag = 3,
        Gravity = 6,
        Life = (.28, .5),
        Size = (.045, .095),
        Aspect = 1.25f,
        Streak = .018f,
        SizeOverLife = Dwindle,
        Colors = [color, color.Lighter(.14f), color.Darker(.12f)],
        Lift = 2,
    };

    /// <summary>
    /// Flies out in all directions and sets no gravity. Callers add their own: a positive one makes
    /// the twinkles fall, as in the glass glitter, and a negative one makes them rise, as in the
    /// blast.
    /// </summary>
    public static ParticleStyle Twinkles(Color color, int count, double size, double speed) => new()
    {
        Image = EffectArt.Twinkle,
        Burst = count,
        Spread = (0, 180),
        Speed = (speed * .3, speed),
        Drag = 5,
        Life = (.25, .55),
        Size = (size * .5, size),
        SizeOverLife = Pop,
        Spin = (0, 120),
        Colors = [color, color.Lighter(.7f)],
        Lift = 1,
    };

    /// <summary>Solid things that tumble and fall.</summary>
    public static ParticleStyle Tumbling(Lazy<Mesh> mesh, int count, double speed) => new()
    {
        Image = EffectArt.Disc,
        Mesh = mesh,
        Burst = count,
        Spread = (0, 70),
        Speed = (speed * .5, speed),
        Gravity = 9.81f,
        Drag = .8f,
        Life = (.6, .9),
        Size = 1,
        SizeOverLife = Curve.Linear((.8f, 1), (1, 0)),
        Angle = (0, 360),
        Spin = (300, 800),
    };

    /// <summary>
    /// The chip is about one unit across, so the size is close to its width in the scene: .17 gives
    /// pieces from .068 to .17. The colours replace those of the style, and with none passed the
    /// array is empty.
    /// </summary>
    public static ParticleStyle Rubble(int count, double size, double speed, params Color[] colors) =>
        Tumbling(Chip, count, speed) with { Size = (size * .4, size), Colors = colors };

    /// <summary>An effect that plays once and removes itself.</summary>
    public static Template OneShot(string name, params ParticleStyle[] styles) => OneShot(name, 1, styles);

    /// <inheritdoc cref="OneShot(string, ParticleStyle[])"/>
    public static Template OneShot(string name, float scale, params ParticleStyle[] styles) =>
        new(name, () => new SceneObject(name).Add(new ParticleEmitter(styles) { DestroysWhenDone = true, Scale = scale }).Owner);

    /// <summary>
    /// Calls can be chained, and the later one wins where two set the same property: Grounded goes
    /// through Upward and so discards an earlier aim and spread. Hurried keeps the path and
    /// shortens the time. At pace 2, a speed of 4 for 1 second becomes 8 for half a second, 4 units
    /// either way; gravity is multiplied by 4, because time enters its distance squared. It leaves
    /// the rate and duration of a stream as they are.
    /// </summary>
    extension(ParticleStyle style)
    {
        /// <summary>Aimed at the sky, however the emitter is turned.</summary>
        public ParticleStyle Upward(FloatRange spread) => style with { IsUpright = true, Aim = Vector3.Up, Spread = spread };

        // Needs at least one colour and looks only at the first, which it takes .6 of the way to
        // pale yellow for the outer coat. The coats replace those the style had, so puffs would
        // lose their lit top.
        public ParticleStyle WhiteHot() => style with
        {
            Coats = [new(Color.Lerp(style.Colors[0], Color.Hex(0xFFF59A), .6f), Curve.Constant(.76f)),
                new(Color.White, Curve.Constant(.5f))],
        };

        /// <summary>Lying flat, just above the ground.</summary>
        public ParticleStyle Grounded() => style.Upward(0) with { Facing = ParticleFacing.Emitter, Offset = new(0, .03f, 0), Lift = .04f };

        /// <summary>The same flight in less time.</summary>
        public ParticleStyle Hurried(float pace) => style with
        {
            Delay = style.Delay / pace,
            Life = (style.Life.Min / pace, style.Life.Max / pace),
            Streak = style.Streak / pace,
            Speed = (style.Speed.Min * pace, style.Speed.Max * pace),
            Drag = style.Drag * pace,
            Gravity = style.Gravity * pace * pace,
        };

        // Clears the burst, so the count passed to the style's method no longer matters. At 60 a
        // second for .4 seconds, about 24 particles come out.
        public ParticleStyle Streaming(float perSecond, float seconds = Endless) => style with
        {
            Burst = 0,
            PerSecond = perSecond,
            Duration = seconds,
        };

        /// <summary>Dropped along the emitter's way.</summary>
        public ParticleStyle Strewn(float perUnit) => style with { Burst = 0, PerUnit = perUnit, Duration = Endless, Spread = (0, 180) };
    }

    /// <summary>
    /// Built on first need and shared by all rubble. It is white so that the colours of the style
    /// can tint it, and uneven so that its tumbling shows.
    /// </summary>
    private static Lazy<Mesh> Chip { get; } =
        MeshBuilder.Lazy(m => m.Extrude(0xFFFFFF, default, [(-.5, -.35), (.4, -.5), (.55, .2), (-.2, .5)], .55));
}
