using System.Runtime.CompilerServices;

namespace Stillshot.Engine.Graphics;

/// <summary>
/// A shading with its named colours and numbers. Renderers share one until somebody asks for <see cref="Renderer.Material"/>,
/// which hands out a private copy. Vary one with <c>Material.Lit() with { IsVivid = true }</c>.
/// </summary>
public sealed record Material(Shading Shading)
{
    /// <summary>The surface's colour; it multiplies the vertex colours and the texture. A bar's coloured fill.</summary>
    public const string Diffuse = "_Diffuse";

    /// <summary>Multiplies the sunlight. A bar's trailing fill.</summary>
    public const string LightColor = "_LightColor";

    /// <summary>Multiplies the light in a cast shadow. A bar's background.</summary>
    public const string ShadowColor = "_ShadowColor";

    /// <summary>Multiplies the light on the side turned from the sun.</summary>
    public const string SelfShadowColor = "_SelfShadowColor";

    /// <summary>The rim light.</summary>
    public const string FalloffColor = "_FalloffColor";

    /// <summary>The highlight; black for a matt surface.</summary>
    public const string SpecularColor = "_SpecularColor";

    /// <summary>Below 1, even a lit material is see-through; at 0 nothing is drawn.</summary>
    public const string Alpha = "_Alpha";

    public const string FillAmount = "_FillAmount";
    public const string ColoredFillAmount = "_ColoredFillAmount";

    private static readonly string[] ColorNames = [Diffuse, LightColor, ShadowColor, SelfShadowColor, FalloffColor, SpecularColor];
    private static readonly string[] NumberNames = [Alpha, FillAmount, ColoredFillAmount];

    private Slots<Color> _colors = Filled(Color.White, Color.White, Color.White, Color.White, Color.Black, Color.Black);
    private Slots<float> _numbers = Filled(1f, 1f, 1f);

    /// <summary>Matt and lit, for all that is coloured by its vertices. Sharing it lets static scenery merge into few batches.</summary>
    public static Material Scenery { get; } = Lit();

    /// <summary>Like <see cref="Scenery"/>, but vivid, with a highlight and a rim light: guns, cars, things to shoot.</summary>
    public static Material Glossy { get; } = (Lit() with { IsVivid = true })
        .With(FalloffColor, new Color(0.3f, 0.33f, 0.4f))
        .With(SpecularColor, new Color(0.4f, 0.4f, 0.4f));

    public Texture? Texture { get; init; }

    /// <summary>Keeps its colours while slow motion tints the rest.</summary>
    public bool IsVivid { get; init; }

    /// <summary>Drawn last and through whatever stands before it.</summary>
    public bool DrawsOnTop { get; init; }

    public bool IsDoubleSided { get; init; }
    public bool IgnoresFog { get; init; }

    /// <summary>Paints the mesh in the diffuse colour alone.</summary>
    public bool IgnoresVertexColors { get; init; }

    /// <summary>Set for a <see cref="Figure"/>: the diffuse colour at which the vertex colours show as they are.</summary>
    public Color? KeyColor { get; private init; }

    public bool IsOpaque => Shading is Shading.Lit or Shading.Unlit && !DrawsOnTop && GetFloat(Alpha) >= 1;

    public static Material Lit(Color? color = null) => new Material(Shading.Lit).With(Diffuse, color ?? Color.White);

    /// <summary>
    /// For a mesh of many vertex colours that has to flash and to go grey. Its diffuse colour starts as a stand-in for all of them,
    /// and whatever is done to that (towards white, grey or black) is done to each of them; grey also pales them.
    /// </summary>
    public static Material Figure(Color? rim = null)
    {
        var key = new Color(0.9f, 0.25f, 0.2f);
        return (Lit(key) with { KeyColor = key, IsVivid = true })
            .With(FalloffColor, rim ?? new Color(0.42f, 0.42f, 0.48f))
            .With(SpecularColor, new Color(0.2f, 0.2f, 0.2f));
    }

    /// <summary>The colour's alpha is the opacity seen head-on.</summary>
    public static Material Glass(Color color) =>
        new Material(Shading.Glass).With(Diffuse, color).With(FalloffColor, new Color(0.5f, 0.55f, 0.6f)).With(SpecularColor, Color.White);

    public static Material Unlit(Color? color = null) => new Material(Shading.Unlit).With(Diffuse, color ?? Color.White);

    public static Material Transparent(Color? color = null) => new Material(Shading.Transparent).With(Diffuse, color ?? Color.White);

    public static Material Additive(Color? color = null) =>
        new Material(Shading.Additive) { IsVivid = true, IsDoubleSided = true }.With(Diffuse, color ?? Color.White);

    /// <summary>For <see cref="Mesh.Quad"/>; it fills from the left.</summary>
    public static Material Bar(Color fill, Color trail, Color background) =>
        new Material(Shading.Bar) { IsVivid = true, DrawsOnTop = true, IsDoubleSided = true, IgnoresFog = true }
            .With(Diffuse, fill).With(LightColor, trail).With(ShadowColor, background);

    public Material Copy() => this with { };

    /// <summary>A copy with one colour changed.</summary>
    public Material With(string name, Color color)
    {
        var copy = Copy();
        copy.SetColor(name, color);
        return copy;
    }

    public Color GetColor(string name) => _colors[SlotOf(name, ColorNames)];

    public void SetColor(string name, Color color) => _colors[SlotOf(name, ColorNames)] = color;

    public float GetFloat(string name) => _numbers[SlotOf(name, NumberNames)];

    public void SetFloat(string name, float value) => _numbers[SlotOf(name, NumberNames)] = value;

    /// <summary>Materials can be changed, so each is only ever equal to itself.</summary>
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static int SlotOf(string name, string[] names) =>
        Array.IndexOf(names, name) is >= 0 and var slot
            ? slot
            : throw new ArgumentException($"A material has no \"{name}\".", nameof(name));

    private static Slots<T> Filled<T>(params ReadOnlySpan<T> values)
    {
        var slots = new Slots<T>();
        values.CopyTo(slots);
        return slots;
    }

    [InlineArray(6)]
    private struct Slots<T>
    {
        private T _first;
    }
}
