namespace Stillshot.Engine.Tweens;

/// <summary>A timeline of tweens and actions. It is linear unless eased, and an ease bends the whole timeline.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Time, Tween Tween)> _children = [];

    // Every moment at which a child starts or ends. A long frame visits each one it passes, which keeps the callbacks in order.
    private readonly List<float> _stops = [];
    private float _lastStart;
    private float _reached = -1;

    internal Sequence() : base(0, Ease.Linear) { }

    /// <summary>Adds at the end.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <inheritdoc cref="Then(Tween)"/>
    public Sequence Then(Action action) => At(_lastStart = Duration, action);

    /// <summary>Starts together with what was last added at the end.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence At(float time, Action action) => At(time, new Sequence().OnComplete(action));

    /// <summary>The tween's length is read now, so set its delay and loops first.</summary>
    public Sequence At(float time, Tween tween)
    {
        if (tween.Parent is not null || tween.Loops == Forever)
            throw new ArgumentException("A sequence cannot hold an endless tween, nor one that is in another sequence.", nameof(tween));
        time = MathF.Max(0, time);
        tween.Parent = this;
        _children.Insert(_children.FindLastIndex(child => child.Time <= time) + 1, (time, tween));
        AddStop(time);
        AddStop(time + tween.Length);
        Duration = MathF.Max(Duration, time + tween.Length);
        return this;
    }

    internal override void End(bool quietly)
    {
        if (!IsActive)
            return;
        base.End(quietly);
        for (var i = 0; i < _children.Count; i++)
            _children[i].Tween.End(quietly);
    }

    private protected override void Rewind()
    {
        _reached = -1;
        foreach (var (_, child) in _children)
            child.Restart();
    }

    private protected override void Apply(float eased, bool isFinal = true)
    {
        var time = isFinal ? Duration : Scalar.Clamp01(eased) * Duration;
        for (var i = 0; i < _stops.Count && _stops[i] < time; i++)
        {
            if (_stops[i] > _reached)
                SeekChildren(_stops[i]);
        }
        SeekChildren(time);
    }

    private void SeekChildren(float time)
    {
        _reached = MathF.Max(_reached, time);
        for (var i = 0; IsActive && i < _children.Count && _children[i].Time <= time; i++)
            _children[i].Tween.Seek(time - _children[i].Time);
    }

    private void AddStop(float time)
    {
        var index = _stops.BinarySearch(time);
        if (index < 0)
            _stops.Insert(~index, time);
    }
}
