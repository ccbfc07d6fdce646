/*
 * Hands out one shared scene loader, which keeps only the latest completion callback, and compares
 * names with the active scene.
 */
namespace Stillshot.Game.Core;

public sealed class ScenesModule : BaseModule
{
    private readonly ScenesLoaderController scenesLoader = new();

    public ScenesLoaderController GetScenesLoader() => scenesLoader;

    public bool IsSceneLoaded(string sceneName) => Scene.ActiveName == sceneName;
}
