namespace Stillshot.Tests;

/// <summary>Steps a host and keeps its log. An error that is logged and not claimed by <see cref="TakeErrors"/> fails the test.</summary>
public abstract class HostTest : IDisposable
{
    protected const float Frame = 1f / 60;

    private readonly List<string> _errors = [];

    protected Host? Host { get; set; }
    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        CleanUp();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    protected virtual void CleanUp() => Quit();

    protected void Quit() => Host?.Dispose();

    protected void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
            Host!.Step(delta);
    }

    protected void Run(float realSeconds) => Step((int)MathF.Round(realSeconds / Frame));

    /// <summary>Returns the real seconds that it took, and fails if they run out.</summary>
    protected float RunUntil(Func<bool> condition, float withinSeconds = 20)
    {
        var start = Clock.RealTime;
        while (!condition())
        {
            Assert.True(Clock.RealTime - start < withinSeconds, $"Still waiting after {withinSeconds} s.\n{string.Join('\n', _errors)}");
            Step();
        }
        return Clock.RealTime - start;
    }

    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    protected void Record(LogLevel level, string text) => (level == LogLevel.Error ? _errors : Lines).Add(text);
}
