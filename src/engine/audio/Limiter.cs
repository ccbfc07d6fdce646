namespace Stillshot.Engine.Audio;

/// <summary>Keeps the mix under its ceiling. It runs one block behind, so that the volume is already down when a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const float RecoveryPerBlock = 0.025f;

    private readonly Vector2[] _held = new Vector2[AudioOutput.BlockFrames];
    private float _heldPeak;
    private float _gain = 1;

    /// <summary>Takes a block in, and leaves the previous one in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = 0f;
        foreach (var frame in block)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

        var allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, _heldPeak));
        var next = MathF.Min(allowed, float.Lerp(_gain, 1, RecoveryPerBlock));
        for (var i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, next, (float)i / block.Length), block[i]);
        (_gain, _heldPeak) = (next, peak);
    }
}
