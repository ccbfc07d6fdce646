namespace Stillshot.Engine.Tweens;

/// <summary>
/// A change spread over time. It starts by itself at the next tween step, on game time, unless it is put into a
/// <see cref="Tweens.Sequence"/>, whose clock it then follows. Any tween may be killed, completed or paused from any callback.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Sums of frame times fall short of a round duration by a rounding error, which must not cost a frame.
    private const float Tolerance = 1e-5f;

    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _isComplete;
    private bool _isPaused;

    private protected Tween(float duration, Ease ease)
    {
        (Duration, Ease) = (MathF.Max(0, duration), ease);
        Running.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither killed nor finished.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_isPaused;

    /// <summary>How fast its clock runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>What was left of the frame when it finished; hand it to a successor's <see cref="Advance"/> for a seamless join.</summary>
    public float Overrun => MathF.Max(0, (float)_elapsed - Length);

    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal bool IsRealTime { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Accumulates { get; set; }
    internal SceneObject? Target { get; set; }
    internal Sequence? Parent { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal float Length => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>How many whole runs of an accumulating loop, its own or a parent's, lie behind it.</summary>
    private protected int Accumulated => (Accumulates ? _loop : 0) + (Parent?.Accumulated ?? 0);

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Stops where it is and runs the kill callbacks, its children's too.</summary>
    public void Kill() => End(quietly: false);

    /// <summary>Stops where it is and runs no callback.</summary>
    public void Abandon() => End(quietly: true);

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (Loops != Forever)
            Seek(_elapsed = Length);
    }

    public void Advance(float seconds) => Seek(_elapsed += seconds);

    internal void Seek(double elapsed)
    {
        if (Target is { IsDestroyed: true })
            Abandon();
        var time = elapsed - Delay;
        var isAtEnd = elapsed >= Length - Tolerance;
        if (!IsActive || time < -Tolerance || (isAtEnd && _isComplete))
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Guard.Run(Started);
        }

        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        while (IsActive && _loop < loop)
        {
            Apply(1);
            _loop++;
            Rewind();
        }
        if (IsActive)
        {
            var progress = isAtEnd || Duration <= 0 ? 1 : Scalar.Clamp01((float)(time / Duration - loop));
            Apply(EaseCurve?.Evaluate(progress * EaseCurve.Duration) ?? Ease.Evaluate(progress), isFinal: progress >= 1);
        }
        if (IsActive)
            Guard.Run(Updated);
        if (IsActive && isAtEnd && !_isComplete)
            Finish();
    }

    /// <summary>Makes it ready for its parent's next loop. The start value it has read stays.</summary>
    internal void Restart()
    {
        (_loop, _isComplete) = (0, false);
        Rewind();
    }

    internal virtual void End(bool quietly)
    {
        if (!IsActive)
            return;
        IsActive = false;
        if (!quietly)
            Guard.Run(Killed);
    }

    private protected virtual void Rewind() { }

    private protected abstract void Apply(float eased, bool isFinal = true);

    private void Finish()
    {
        _isComplete = true;
        Guard.Run(Completed);
        if (Parent is null)
            Kill();
    }
}
