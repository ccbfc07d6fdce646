namespace Stillshot.Engine.Audio;

/// <summary>
/// A sound, as the function that makes its samples (left and right in turn, at <see cref="AudioOutput.SampleRate"/>).
/// The function runs at most once, on another thread, and never in a run that has no sound device.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, Func<float[]> synthesise)
    {
        Name = name;
        _samples = new(() => Attempt(synthesise));
        ClipWorkshop.Add(this);
    }

    public string Name { get; }

    /// <summary>Kept in 16 bits, for half the memory. Waits for the synthesis if it is not done.</summary>
    public short[] Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Kept for the main thread to log; the clip is then empty.</summary>
    internal Exception? Failure { get; private set; }

    public override string ToString() => Name;

    internal void Prepare() => _ = _samples.Value;

    private short[] Attempt(Func<float[]> synthesise)
    {
        try
        {
            return Array.ConvertAll(synthesise(), static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            Failure = exception;
            return [];
        }
    }
}
