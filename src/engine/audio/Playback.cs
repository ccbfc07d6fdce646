namespace Stillshot.Engine.Audio;

/// <summary>One clip on its way through a source. Every change of volume or cutoff is spread over blocks, so none clicks.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volumeScale, bool loops)
{
    private const float BlockSeconds = (float)AudioOutput.BlockFrames / AudioOutput.SampleRate;
    private const float ReleaseSeconds = 0.4f;
    private const float MaxLateness = 0.25f;
    private const float GlidePerBlock = 0.2f;
    private const float FilterDamping = 1.2f;

    private int _position;
    private float _lateness;
    private float? _gain;
    private float? _cutoff;
    private float? _releasedGain;
    private float _releaseLeft = 1;
    private Vector2 _band;
    private Vector2 _low;

    public AudioClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Fades out from the present volume, whatever the source is set to afterwards.</summary>
    public void Release() => _releasedGain ??= source.Volume * volumeScale;

    /// <summary>Adds the next block to the mix; false once there is nothing more to come.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        if (!clip.IsReady)
            return WaitForClip();
        if (clip.Failure is { } failure)
            Log.Exception(failure);

        var samples = clip.Samples;
        if (samples.Length == 0)
            return false;
        Span<Vector2> block = stackalloc Vector2[mix.Length];
        for (var i = 0; i < block.Length && _position < samples.Length; i++)
        {
            block[i] = new Vector2(samples[_position++], samples[_position++]) / short.MaxValue;
            if (loops && _position == samples.Length)
                _position = 0;
        }
        if (source.Filter is { } filter)
            Dull(block, filter.Cutoff);

        var (from, to) = NextGain();
        for (var i = 0; i < block.Length; i++)
            mix[i] += block[i] * float.Lerp(from, to, (float)i / block.Length);
        return _position < samples.Length && _releaseLeft > 0;
    }

    // Music may start late; an effect that has missed its moment is better dropped.
    private bool WaitForClip()
    {
        _lateness += BlockSeconds;
        return _releasedGain is null && (loops || _lateness < MaxLateness);
    }

    private (float From, float To) NextGain()
    {
        var wanted = (_releasedGain ?? source.Volume * volumeScale) * source.Group.Gain;
        var (from, fadeFrom) = (_gain ?? wanted, _releaseLeft);
        _gain = MathF.Abs(wanted - from) < 1e-5f ? wanted : float.Lerp(from, wanted, GlidePerBlock);
        if (_releasedGain is not null)
            _releaseLeft = MathF.Max(0, _releaseLeft - BlockSeconds / ReleaseSeconds);
        return (from * fadeFrom, _gain.Value * _releaseLeft);
    }

    // A state-variable filter: unlike a direct-form one it stays calm while its cutoff moves.
    private void Dull(Span<Vector2> block, float wanted)
    {
        var cutoff = _cutoff ?? wanted;
        _cutoff = cutoff *= MathF.Pow(wanted / cutoff, GlidePerBlock);
        var slope = MathF.Tan(MathF.PI * MathF.Min(cutoff / AudioOutput.SampleRate, 0.48f));
        var scale = 1 / (1 + slope * (slope + FilterDamping));
        foreach (ref var frame in block)
        {
            var band = (_band + slope * (frame - _low)) * scale;
            frame = _low + slope * band;
            (_band, _low) = (2 * band - _band, 2 * frame - _low);
        }
    }
}
