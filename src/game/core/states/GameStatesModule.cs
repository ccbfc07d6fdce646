/*
 * Puts the splash and gameplay states into one state machine and ties it to GameStateEvents, so
 * that firing an event enters a state. Entering loads the state's scene and then starts the module
 * found in it. A reload leaves the current state and enters it again.
 */
namespace Stillshot.Game.Core;

/// <summary>The two states of the application: the loading screen and the game.</summary>
public sealed class GameStatesModule : BaseModule
{
    private readonly GameplaySceneState splashState = new(typeof(SplashModule), needLoadSpecificScene: true, CoreScenes.SplashSceneName);
    private readonly GameplaySceneState gameplayState =
        new(typeof(GameProcessModule), needLoadSpecificScene: true, CoreScenes.GameplaySceneName);
    private FSMModule fsmModule = null!;
    private FSMController gameStatesFSM = null!;

    public override void ModuleInit()
    {
        base.ModuleInit();
        // FSMModule must be registered by now, and ScenesModule too, because CreateStateAction
        // runs StateInit, which looks it up.
        fsmModule = GlobalManager.GetModule<FSMModule>();
        gameStatesFSM = fsmModule.CreateFSMController();
        GameStateEvents.OnEnterSplashState += gameStatesFSM.CreateStateAction(splashState);
        GameStateEvents.OnEnterGameplayState += gameStatesFSM.CreateStateAction(gameplayState);
        GameStateEvents.OnReloadState += ForceReloadState;
    }

    public override void ModuleDestroy()
    {
        // An event only lets go of an equal delegate, so the one made at start is fetched from the
        // machine. This must happen before DestroyFSMController, which clears the machine's table.
        GameStateEvents.OnEnterSplashState -= gameStatesFSM.DestroyStateAction(splashState);
        GameStateEvents.OnEnterGameplayState -= gameStatesFSM.DestroyStateAction(gameplayState);
        GameStateEvents.OnReloadState -= ForceReloadState;
        fsmModule.DestroyFSMController(gameStatesFSM);
        base.ModuleDestroy();
    }

    /// <summary>For an application that was started straight in the gameplay scene.</summary>
    public void RunCurrentGameState()
    {
        // When the loading scene is active nothing happens here, and LoaderController requests the
        // state later.
        if (GlobalManager.GetModule<ScenesModule>().IsSceneLoaded(CoreScenes.GameplaySceneName))
            GameStateEvents.SendEnterGameplayStateEvent();
    }

    public void ForceReloadState() => gameStatesFSM.ForceReloadState();
}
