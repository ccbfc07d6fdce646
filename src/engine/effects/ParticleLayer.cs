/*
 * Keeps one style's particles packed at the front of an array, where the first Count slots are
 * alive. Play arms the burst and sets the time to minus the delay; after that Advance, called once
 * a frame, ages the living, then adds the burst and the steady stream until the duration is over.
 * Stop ends only the births, while Clear drops the living.
 */
namespace Stillshot.Engine.Effects;

/// <summary>The living particles of one style on one emitter, oldest first.</summary>
internal sealed partial class ParticleLayer(ParticleEmitter emitter, ParticleStyle style)
{
    /// <summary>The share of a turn between two particles in a row; it never lines up, so even a few cover all sides.</summary>
    private const float GoldenTurn = 0.381966f;

    private Particle[] _particles = [];
    private float _time;
    /// <summary>
    /// The fraction of a birth carried over to the next frame.
    /// </summary>
    private float _owed;
    private float _turn;
    private bool _isBurstDue;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }
    public float Duration => style.Delay + style.Duration;

    public void Play() => (IsEmitting, _isBurstDue, _time, _owed, _turn) = (true, true, -style.Delay, 0, Rng.Decor.Value());

    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    /// <param name="from">Where the emitter was a frame ago.</param>
    public void Advance(Vector3 from)
    {
        var delta = style.Clock.Delta;
        // Comes before the births, since a new particle already gets its age within this frame.
        Age(delta);
        if (!IsEmitting)
            return;

        var before = _time;
        _time += delta;
        if (_time < 0)
            return;
        for (var i = 0; _isBurstDue && i < style.Burst; i++)
            Emit(emitter.Position, age: 0);
        _isBurstDue = false;

        // Only the part of the frame between 0 and Duration counts: from 0.99 to 1.02 with a
        // Duration of 1 gives 0.01.
        var running = MathF.Min(_time, style.Duration) - MathF.Max(before, 0);
        Stream(running * style.PerSecond + Vector3.Distance(from, emitter.Position) * style.PerUnit, from, delta);
        IsEmitting = _time < style.Duration;
    }

    private void Age(float delta)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            // Survivors move down in order; kept never passes i, so no unread particle is
            // overwritten.
            if ((_particles[i].Age += delta) < _particles[i].Life)
                _particles[kept++] = _particles[i];
        }
        Count = kept;
    }

    /// <summary>Each particle is born at its own moment within the frame, or a fast stream would come out in clumps.</summary>
    private void Stream(float amount, Vector3 from, float delta)
    {
        for (_owed += amount; _owed >= 1; _owed--)
        {
            // With 0.4 carried over and an amount of 2, births fall 0.7 and 0.2 of a frame ago,
            // and 0.4 is left. A zero amount never gets here, as less than 1 is owed.
            var ago = (_owed - 1) / amount;
            Emit(Vectors.Lerp(emitter.Position, from, ago), ago * delta);
        }
    }

    private void Emit(Vector3 at, float age)
    {
        if (_particles.Length == 0)
            _particles = new Particle[style.Burst + (style.Duration > 0 ? style.Limit : 0)];
        // When full, the new birth is dropped and the older particles live on.
        if (Count == _particles.Length)
            return;

        var random = Rng.Decor;
        var frame = style.FollowsEmitter || style.IsUpright ? Quaternion.Identity : emitter.Rotation;
        var aim = frame * Rotations.Look(style.Aim);
        var direction = aim * NextDirection();
        var start = style.Offset + style.Box * new Vector3(random.Value() - 0.5f, random.Value() - 0.5f, random.Value() - 0.5f);
        _particles[Count++] = new()
        {
            Origin = (style.FollowsEmitter ? Vector3.Zero : at) + (frame * start + direction * style.Radius.Draw()) * emitter.Scale,
            Velocity = direction * (style.Speed.Draw() * emitter.Scale),
            Aim = aim,
            SpinAxis = random.OnUnitSphere(),
            Color = random.Pick(style.Colors) * emitter.StartColor,
            Age = age,
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * emitter.Scale,
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw() * (random.Chance(0.5f) ? -1 : 1),
        };
    }

    private Vector3 NextDirection()
    {
        _turn = (_turn + GoldenTurn) % 1;
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone
        // instead of crowding them round its axis.
        var along = Rng.Decor.Range(MathF.Cos(style.Spread.Max * Scalar.DegToRad), MathF.Cos(style.Spread.Min * Scalar.DegToRad));
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(_turn * MathF.Tau);
        return new(cos * across, sin * across, along);
    }
}
