namespace Stillshot.Tests.Engine;

/// <summary>A fresh host with an empty scene.</summary>
public abstract class EngineTest : HostTest
{
    protected EngineTest() => Host = new(new HostOptions { Seed = 1, OnLog = Record });

    protected static SceneObject Spawn(string name = "Object", Vector3 at = default) => Scene.Add(new(name) { LocalPosition = at });
}
