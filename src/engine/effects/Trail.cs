namespace Stillshot.Engine.Effects;

/// <summary>The way its object has come, narrowing and fading with age. It begins where the object is at its start call.</summary>
public sealed class Trail : Ribbon
{
    private const int MaxKnots = 48;
    private const float MinSpacing = 0.05f;

    // Oldest first; the last one rides on the object.
    private readonly List<(Vector3 Position, float Born)> _knots = new(MaxKnots);
    private float _time;

    public float Life { get; init; } = 0.2f;
    public required Gradient ColorOverLife { get; init; }

    public bool IsVisible => _knots.Count > 1 && _time - _knots[^1].Born < Life;

    protected override int KnotCount => IsVisible ? _knots.Count : 0;

    protected override void OnStart() => _knots.Add((Position, _time));

    protected override void OnLateFrame()
    {
        _time += EffectClock.Cinematic.Delta;
        if (_knots.Count == 0 || _knots[^1].Position != Position)
        {
            if (_knots.Count > 1 && Vector3.Distance(_knots[^2].Position, _knots[^1].Position) < MinSpacing)
                _knots.RemoveAt(_knots.Count - 1);
            else if (_knots.Count == MaxKnots)
                _knots.RemoveAt(0);
            _knots.Add((Position, _time));
        }
        while (_knots.Count > 1 && _time - _knots[1].Born >= Life)
            _knots.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _knots.Clear();
    }

    /// <summary>A knot that has expired slides towards the next, so the tail glides however far apart they lie.</summary>
    protected override Vector3 PositionOf(int knot) => knot > 0
        ? _knots[knot].Position
        : Vectors.Lerp(_knots[0].Position, _knots[1].Position, Scalar.InverseLerp(_knots[0].Born, _knots[1].Born, _time - Life));

    protected override (float Width, Color Color) LookOf(int knot)
    {
        var progress = (_time - _knots[knot].Born) / Life;
        return (Scalar.Clamp01(1 - progress), ColorOverLife.Evaluate(progress));
    }
}
