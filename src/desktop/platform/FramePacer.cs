using System.Diagnostics;
using SDL;

namespace Stillshot.Desktop.Platform;

/// <summary>Holds frames to the target rate where the display does not already, and measures them.</summary>
internal sealed class FramePacer
{
    /// <summary>With no target and a display that does not wait for its refresh, this keeps the loop from spinning.</summary>
    private const int HighestRate = 240;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _last;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        var period = 1.0 / (Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : HighestRate);
        var now = _watch.Elapsed.TotalSeconds;
        _due = Math.Max(_due + period, now);
        if (_due > now)
            SDL3.SDL_DelayNS((ulong)((_due - now) * 1e9));

        var previous = _last;
        _last = _watch.Elapsed.TotalSeconds;
        return (float)(_last - previous);
    }
}
