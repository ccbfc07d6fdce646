namespace Stillshot.Engine.Physics;

/// <summary>
/// The physics part of a frame. Colliders are only a list, which queries and triggers read where the objects stand; the solver holds
/// just the free bodies and what is near them, so scenery and animated figures cost it nothing.
/// </summary>
public static class PhysicsWorld
{
    public const float Gravity = 9.81f;
    private const float MaxStepCallsInAFrame = 8;

    private static Solver? _solver;
    private static float _stepCallsDue;

    static PhysicsWorld()
    {
        Statics.OnReset(() =>
        {
            _solver?.Dispose();
            (_solver, _stepCallsDue, Touches) = (null, 0, new());
            Colliders.Clear();
        });
        SolverWarmUp.Start();
    }

    /// <summary>Colliders in the scene, and the bodies the solver holds: what the benchmark watches for leaks.</summary>
    public static int ColliderCount => Colliders.Count;

    /// <inheritdoc cref="ColliderCount"/>
    public static int SolverBodyCount => _solver?.BodyCount ?? 0;

    internal static List<Tracking> Colliders { get; } = [];
    internal static Solver Solver => _solver ??= new();
    internal static Touches Touches { get; private set; } = new();

    internal static void Add(Collider collider) => Colliders.Add(collider.Tracking = new(collider) { Index = Colliders.Count });

    internal static void Remove(Collider collider)
    {
        var (tracking, last) = (collider.Tracking!, Colliders[^1]);
        Colliders[last.Index = tracking.Index] = last;
        Colliders.RemoveAt(Colliders.Count - 1);
        collider.Tracking = null;
        _solver?.Drop(tracking);
    }

    internal static void Step()
    {
        // Counted in steps rather than seconds, or what is left over would be worth thousands of them once the game pauses.
        if (Clock.PhysicsStep > 0)
            _stepCallsDue = MathF.Min(_stepCallsDue + Clock.Delta / Clock.PhysicsStep, MaxStepCallsInAFrame);
        for (; _stepCallsDue >= 1; _stepCallsDue--)
            Scheduler.RunPhysicsSteps();

        _solver?.Advance(Clock.Delta);
        Touches.Update();
    }
}
