namespace Stillshot.Content;

/// <summary>The one way in: the program, the playtest tool and the tests all start the game here.</summary>
public static class App
{
    /// <summary>
    /// Makes a host with the game on it. No frame has run yet, so stored settings can still be changed before the game reads them.
    /// Bad configuration or stored data raises a <see cref="FatalException"/>, here or from one of the first steps.
    /// </summary>
    public static Host Start(HostOptions hostOptions, AppOptions? appOptions = null)
    {
        var options = appOptions ?? new();
        return Host.Boot(hostOptions, () =>
        {
            ConfigLayer[] overlay = options.ConfigFile is { } file ? [ConfigLayer.FromFile(file)] : [];
            VornaApp.init(new LocalPublisher([ShippedConfig.Layer, .. overlay], AdvertCards.Templates, options.Adverts),
                options.Credentials);
            CollisionLayers.SetUp();
            GameSound.DeclareMusic();
            Scene.Add(AppScenes.Residents());
            Scene.Define(CoreScenes.SplashSceneName, AppScenes.Loader);
            Scene.Define(CoreScenes.GameplaySceneName, () => AppScenes.Gameplay(options));
            Scene.Load(options.SkipLoader ? CoreScenes.GameplaySceneName : CoreScenes.SplashSceneName);
        });
    }
}
