namespace Stillshot.Engine;

/// <summary>Seconds of real and of game time. Even real time only moves when the host steps, so a run can be repeated exactly.</summary>
public static class Clock
{
    public const float MaxRealDelta = 0.1f;
    private const float DefaultPhysicsStep = 0.02f;

    private static double _time;
    private static double _realTime;

    static Clock() => Statics.OnReset(() =>
    {
        _time = _realTime = Delta = RealDelta = Frame = TargetFrameRate = 0;
        TimeScale = 1;
        PhysicsStep = DefaultPhysicsStep;
    });

    public static float Time => (float)_time;
    public static float RealTime => (float)_realTime;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>Takes effect at the start of the next frame.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Game time between two physics-step calls. The solver keeps a fixed step of its own.</summary>
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>Frames a second that the window aims for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Advance(float realDelta)
    {
        RealDelta = Math.Clamp(realDelta, 0, MaxRealDelta);
        Delta = RealDelta * TimeScale;
        _realTime += RealDelta;
        _time += Delta;
        Frame++;
    }
}
