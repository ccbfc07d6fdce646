/*
 * Runs an iterator of waits piece by piece. Start advances it to its first wait, and ResumeAll
 * counts that wait down and advances again. Stopping only clears a flag; ResumeAll takes the
 * stopped routines off the shared list after its loop, so stopping is possible while the list is
 * being walked.
 */
namespace Stillshot.Engine.Scenes;

/// <summary>Steps spread over frames, resumed after the per-frame calls. Disabling its component does not stop it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private float _remaining;
    private int _waitingSinceFrame;

    static Routine() => Statics.OnReset(All.Clear);

    private Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator()) { IsRunning = owner.Owner.IsActive && !owner.IsDestroyed };
        if (routine.IsRunning)
        {
            All.Add(routine);
            routine.Advance();
        }
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine._owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < All.Count; i++)
            All[i].Resume();
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        // A routine that advanced in this frame is skipped, so even a zero wait lasts until a
        // later frame, and one started during ResumeAll does not run twice.
        if (!IsRunning || _waitingSinceFrame == Clock.Frame)
            return;
        _remaining -= _steps.Current.IsRealTime ? Clock.RealDelta : Clock.Delta;
        // The tolerance keeps a rounding remainder from costing another frame. Time overshot is
        // dropped, since Advance overwrites the remainder.
        if (_remaining <= 1e-6f)
            Advance();
    }

    private void Advance()
    {
        _waitingSinceFrame = Clock.Frame;
        try
        {
            if (_steps.MoveNext())
                _remaining = _steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
