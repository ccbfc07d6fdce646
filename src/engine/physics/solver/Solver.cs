namespace Stillshot.Engine.Physics;

/// <summary>
/// Moves the free bodies in fixed steps of game time, so that they land alike at every time scale. It keeps a little ahead of the game
/// and draws them on their way to where it has them, which is why they glide in slow motion, where steps are few.
/// </summary>
internal sealed partial class Solver : IDisposable
{
    public const float Step = 1f / 240;

    /// <summary>Slower bodies move under 4 cm a step and cannot pass through anything, so they are spared the costly sweep.</summary>
    public const float TunnellingSpeed = 8;

    /// <summary>
    /// A blow earns a step at once, so that it shows in its own frame, as long as the solver is less than this far ahead.
    /// </summary>
    private const float MaxLead = 3 * Step;

    private readonly SolverWorld _world;
    private readonly List<FreeBody> _free = [];
    private readonly List<FreeBody> _drawOrder = [];
    private readonly JoinedBodies _joined = new();
    private float _lead;

    public Solver()
    {
        Contacts = new(this);
        _world = new()
        {
            Gravity = Vector3.Down * PhysicsWorld.Gravity,
            SolverIterations = (6, 2),
            CcdVelocityThreshold = TunnellingSpeed,
            CcdIterations = 2,
            BroadPhaseFilter = Contacts,
            NarrowPhaseFilter = Contacts,
        };
    }

    public Contacts Contacts { get; }
    public long Steps { get; private set; }
    public int BodyCount => _world.RigidBodies.Count;

    public void Advance(float delta)
    {
        AdmitBodies();
        if (_free.Count == 0)
        {
            _lead = 0;
            return;
        }

        _lead -= delta;
        var steps = (int)MathF.Ceiling(-_lead / Step);
        if (steps <= 0 && delta > 0 && _lead < MaxLead && _free.Exists(static free => free.Body.WasPushed))
            steps = 1;
        for (var isStale = true; steps > 0; steps--)
        {
            if (isStale)
                CatchUp(steps * Step);
            if (isStale || _world.RigidBodies.ActiveCount > 0)
                RunStep();
            _lead += Step;
            isStale = Contacts.ReportNew();
        }
        Draw(delta > 0 ? delta / (delta + MathF.Max(_lead, 0)) : 0);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Brings in everything that the game has done since the last step.</summary>
    private void CatchUp(float secondsToGo)
    {
        AdmitBodies();
        foreach (var free in _free)
        {
            if (free.Body.WasPushed)
                _joined.Share(free.Body);
        }
        foreach (var joint in _linked)
            joint.Link!.Follow(secondsToGo);
        FitColliders(secondsToGo);
    }

    private void RunStep()
    {
        foreach (var free in _free)
            free.BeforeStep();

        // On one thread the ordinary solver repeats itself exactly, and is much faster than the deterministic mode.
        _world.Step(Step, multiThread: false);
        foreach (var free in _free)
            free.AfterStep();
        Steps++;
    }

    private void Draw(float share)
    {
        for (var i = 0; i < _drawOrder.Count; i++)
        {
            _drawOrder[i].MeasureDepth();
            for (var j = i; j > 0 && _drawOrder[j - 1].Depth > _drawOrder[j].Depth; j--)
                (_drawOrder[j - 1], _drawOrder[j]) = (_drawOrder[j], _drawOrder[j - 1]);
        }
        foreach (var free in _drawOrder)
            free.Draw(share);
    }
}
