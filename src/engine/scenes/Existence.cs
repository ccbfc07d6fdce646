using System.Diagnostics.CodeAnalysis;

namespace Stillshot.Engine.Scenes;

/// <summary>A reference outlives the thing it names; these ask whether it is still there.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
