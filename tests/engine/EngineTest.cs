namespace Stillshot.Tests.Engine;

/// <summary>A fresh host with an empty scene. An error that is logged and not claimed by <see cref="TakeErrors"/> fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 60;

    private readonly List<string> _errors = [];

    protected EngineTest() => Host = new(new HostOptions { Seed = 1, OnLog = Record });

    protected Host Host { get; }
    protected List<string> Lines { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    protected static SceneObject Spawn(string name = "Object", Vector3 at = default) => Scene.Add(new(name) { LocalPosition = at });

    protected void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(delta);
    }

    protected void Run(float realSeconds) => Step((int)MathF.Round(realSeconds / Frame));

    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogLevel level, string text) => (level == LogLevel.Error ? _errors : Lines).Add(text);
}
