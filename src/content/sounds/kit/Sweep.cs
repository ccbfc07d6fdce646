namespace Stillshot.Content.Sounds;

/// <summary>
/// A frequency in Hz that glides, fast at first, and has all but arrived after that many seconds. Written <c>(from, to, seconds)</c>.
/// </summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, 1);

    public static implicit operator Sweep((float From, float To, float Seconds) glide) => new(glide.From, glide.To, glide.Seconds);

    public float At(float time) => From == To ? To : To * MathF.Pow(From / To, MathF.Exp(-3 * time / Seconds));
}
