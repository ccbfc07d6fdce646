namespace Stillshot.Game.Core;

/// <summary>Loads a scene and runs one callback when it is there.</summary>
public sealed class ScenesLoaderController : BaseController
{
    private Action? onLoaderActionComplete;

    public void OnComplete(Action onComplete) => onLoaderActionComplete = onComplete;

    public void LoadSceneByString(string sceneName)
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Starting loading scene {sceneName}");
        // Two requests in one frame make one load, which must start the scene's module once.
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
        Scene.Load(sceneName);
    }

    private void OnSceneLoaded()
    {
        ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, $"Scene Loaded: {Scene.ActiveName}");
        Scene.Loaded -= OnSceneLoaded;
        onLoaderActionComplete?.Invoke();
    }
}
