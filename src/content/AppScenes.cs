/*
 * Builds the objects that App.Start registers: the residents are added once and marked to survive
 * loads, while the loader and gameplay sets are handed over as methods for their scenes. Both sets
 * are iterators, so an object is made when the enumeration reaches it, in the order written.
 * Modules that need each other are joined through their constructors, and small helpers wrap a
 * component in an object and return that object.
 */
namespace Stillshot.Content;

/// <summary>What each of the two scenes holds, and what lives through both.</summary>
public static class AppScenes
{
    private static readonly SlowMotionEffectSettings SlowMotionLook =
        new(weight: 0.52f, recolor: 0.42f, Color.Hex(0x8FC4FF), amplitude: 0.0018f, speed: 0.7f, period: 0.09f);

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
        yield return Holding(new Rehearsal());
    }

    public static IEnumerable<SceneObject> Gameplay(AppOptions options)
    {
        yield return Holding(new AppModulesInit());
        yield return Holding(new StaticBatchingManager());
        yield return GameSound.Build();
        yield return MainCamera();
        yield return PreviewCamera();
        yield return Holding(Collectibles.Registry());
        yield return Holding(new SlowMotionDebugTool(SlowMotionLook));
        if (Host.IsDev)
        {
            yield return Holding(new AuthorMarkers());
            yield return TimeWidgets.Build();
        }

        // Kept in locals because GameProcessModule must get the same instances that the scene
        // holds. Built again for it, they would be menus, a map and shots that are in no scene.
        var (menus, shots) = (Menus.Build(), new ShotModule(EnemyShots.Bullet));
        var map = LevelCatalogue.MapModule(options.ExtraChunks, options.ExtraBossLevels);
        yield return menus.Owner;
        yield return Holding(map);
        yield return Holding(shots);
        yield return Holding(new GameProcessModule(menus, map, shots));
    }

    private static SceneObject MainCamera()
    {
        var camera = new SceneObject("Main Camera");
        // All layers but UI, the complement of what the preview camera draws.
        camera.Add(new Camera { Layers = ~(LayerMask)Layer.UI });
        return camera.Add(new CameraConstantWidth()).Owner;
    }

    private static SceneObject PreviewCamera()
    {
        var camera = new SceneObject("UI Camera");
        var lens = new Camera { Layers = Layer.UI, FieldOfView = ShopPieces.PreviewFieldOfView, Target = new RenderTexture() };
        // The inner Add runs first, so the lens is already on the object when CameraUI receives
        // it.
        return camera.Add(new CameraUI(camera.Add(lens))).Owner;
    }

    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).Add(component).Owner;
}
