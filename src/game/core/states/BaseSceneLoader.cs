namespace Stillshot.Game.Core;

/// <summary>The place for loading steps that only one scene needs. None does: <see cref="ScenesLoaderController"/> loads all.</summary>
public abstract class BaseSceneLoader;

public sealed class SplashSceneLoader : BaseSceneLoader;

public sealed class MainMenuSceneLoader : BaseSceneLoader;

public sealed class GameplaySceneLoader : BaseSceneLoader;
