namespace Stillshot.Engine;

/// <summary>
/// Runs one application with no window, on a clock that the caller steps. The engine's services are static, so a process
/// holds one host at a time; making a new one starts from a clean slate.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    public Host(HostOptions options)
    {
        _current?.Dispose();
        Statics.Reset();
        _current = this;
        IsDev = options.Dev;
        Log.Written += options.OnLog;
        Overlay.Painting += new ControlPainter().Paint;
        Rng.Seed(options.Seed ?? Random.Shared.Next());
        Disk.Open(options.DataDir);
    }

    public static bool IsDev { get; private set; }

    /// <summary>Makes a host and sets an application up on it. An error in the set-up is fatal, and leaves no host behind.</summary>
    public static Host Boot(HostOptions options, Action setUp)
    {
        var host = new Host(options);
        try
        {
            Guard.Essential(setUp);
            return host;
        }
        catch (FatalException exception)
        {
            Disk.RecordFatal(exception);
            host.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds.</summary>
    public void Step(float realDelta)
    {
        ObjectDisposedException.ThrowIf(_current != this, this);
        try
        {
            RunFrame(realDelta);
        }
        catch (FatalException exception)
        {
            Disk.RecordFatal(exception);
            throw;
        }
    }

    private static void RunFrame(float realDelta)
    {
        Clock.Advance(realDelta);
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        StoredSettings.BeginFrame();
        Scene.FinishLoad();

        Scheduler.RunStarts();
        Controls.DispatchPointer();

        Tween.AdvanceAll();
        Scheduler.RunFrames();
        Routine.ResumeAll();

        Animator.AdvanceAll();
        PhysicsWorld.Step();
        Scheduler.RunLateFrames();
        Scheduler.RunDestruction();
        StoredSettings.EndFrame();
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        _current = null;
        Scene.DestroyAll();
        Disk.Close();
    }
}
