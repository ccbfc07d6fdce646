/*
 * Creates the GlobalManager with the core modules and forwards frame updates and teardown to it.
 * GameMainModule calls CoreInit, adds GameStatesModule and only then calls RunCurrentGameSate,
 * which looks that module up. Update and teardown do nothing before CoreInit.
 */
namespace Stillshot.Game.Core;

/// <summary>The application core: the modules that live for the whole run, in the order in which they need each other.</summary>
public static class ZeltCore
{
    private static GlobalManager? globalManager;

    static ZeltCore() => Statics.OnReset(() => globalManager = null);

    public static void CoreInit()
    {
        globalManager = new();
        globalManager.ModuleInit();
        // Comes first so that the logger and its channels are set before the later modules log
        // their start.
        globalManager.CreateModule<LoggerModule>(updateable: false, autoInit: true);
        // Attaches to the scene object that AppModulesInit adds before it boots the core.
        globalManager.CreateComponentModule<WaiterModule>(AppModulesInit.APP_CONTROLLER_NAME, updateable: false, autoInit: true);
        // Of the modules created here, this one alone gets a ModuleUpdate each frame.
        globalManager.CreateModule<InputModule>(updateable: true, autoInit: true);
        globalManager.CreateModule<BundleLoaderModule>(updateable: false, autoInit: true);
        globalManager.CreateModule<FSMModule>(updateable: false, autoInit: true);
        globalManager.CreateModule<ScenesModule>(updateable: false, autoInit: true);
        globalManager.CreateModule<DataModule>(updateable: false, autoInit: true);
    }

    public static void RunCurrentGameSate() => GlobalManager.GetModule<GameStatesModule>().RunCurrentGameState();

    public static void CoreUpdate() => globalManager?.ModuleUpdate();

    public static void CoreDestroy() => globalManager?.ModuleDestroy();
}
