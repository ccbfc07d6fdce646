namespace Stillshot.Content;

/// <summary>What each of the two scenes holds, and what lives through both.</summary>
public static class AppScenes
{
    /// <summary>The registries that the data module reads, and what else outlives scene loads.</summary>
    public static SceneObject Residents()
    {
        var root = new SceneObject("Residents") { SurvivesLoads = true };
        root.Add(new FPSController());
        root.Add(new GunVariantManager(GunVariants.All));
        root.Add(Outfits.Registry());
        if (Host.IsDev)
        {
            root.Add(new FPSPanel());
            root.Add(new TestScript());
        }
        return root;
    }

    public static IEnumerable<SceneObject> Loader()
    {
        yield return LoaderScreen.Standalone();
        yield return Holding(new SplashModule());
        yield return Holding(new LoaderController());
    }

    public static IEnumerable<SceneObject> Gameplay()
    {
        yield return Holding(new AppModulesInit());
        yield return Holding(new StaticBatchingManager());
        yield return GameSound.Build();
        yield return Holding(new GameProcessModule());
    }

    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).Add(component).Owner;
}
