namespace Stillshot.Game.Core;

/// <summary>A state that is a scene with its module: entering loads the one and starts the other, leaving destroys the module.</summary>
public sealed class GameplaySceneState(Type moduleType, bool needLoadSpecificScene, string sceneName) : FSMStateBase
{
    private ScenesModule scenesModule = null!;
    private IModule? gameModule;

    public override void StateInit() => scenesModule = GlobalManager.GetModule<ScenesModule>();

    public override void StateTransitionIn()
    {
        if (!needLoadSpecificScene)
        {
            StartModule();
            return;
        }
        var loader = scenesModule.GetScenesLoader();
        loader.OnComplete(StartModule);
        loader.LoadSceneByString(sceneName);
    }

    public override void StateTransitionOut() => GlobalManager.moduleInstance.DestroyModule(gameModule);

    private void StartModule()
    {
        gameModule = Scene.FindAll<IModule>().First(moduleType.IsInstanceOfType);
        // Registered first, since the parts that it starts look it up.
        GlobalManager.moduleInstance.AddModule(gameModule, updateable: false, autoInit: false);
        gameModule.ModuleInit();
    }
}
