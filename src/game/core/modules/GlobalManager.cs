/*
 * Keeps modules in two static lists, of which only the updateable one is pumped by ModuleUpdate.
 * ModuleInit must run before modules are added, since it publishes the instance and replaces both
 * lists. AddModule initializes a module if asked and then registers it, while lookups search the
 * plain list before the updateable one. DestroyModule ends one module and ModuleDestroy ends them
 * all.
 */
namespace Stillshot.Game.Core;

/// <summary>Creates, finds, updates and destroys the modules.</summary>
public sealed class GlobalManager : BaseModule
{
    private static ModulesListController modulesController = new();
    private static ModulesListController updateableModulesController = new();

    static GlobalManager() =>
        Statics.OnReset(() => (moduleInstance, modulesController, updateableModulesController) = (null!, new(), new()));

    /// <summary>Set from the first step of the core's start-up.</summary>
    public static GlobalManager moduleInstance { get; private set; } = null!;

    /// <summary>For a module that must be there. A missing one is a fault of the caller: it is logged, and the result is null.</summary>
    public static T GetModule<T>() where T : class, IModule
    {
        if (FindModule<T>() is { } module)
            return module;
        ChannelLogger.Log(LoggerChannels.CHANNEL_ERROR, "Module not found");
        ChannelLogger.Assert(false);
        return null!;
    }

    /// <summary>For code that may run while the module is away, such as the old scene's objects during a reload.</summary>
    public static T? FindModule<T>() where T : class, IModule =>
        modulesController.GetModule<T>() ?? updateableModulesController.GetModule<T>();

    public override void ModuleInit()
    {
        (moduleInstance, modulesController, updateableModulesController) = (this, new(), new());
        modulesController.ControllerInit();
        updateableModulesController.ControllerInit();
    }

    public override void ModuleUpdate() => updateableModulesController.ControllerUpdate();

    /// <summary>
    /// The plain modules end first, so their ModuleDestroy can still find the updateable ones.
    /// </summary>
    public override void ModuleDestroy()
    {
        modulesController.ControllerDestroy();
        updateableModulesController.ControllerDestroy();
    }

    public T CreateModule<T>(bool updateable, bool autoInit) where T : IModule, new() => AddModule(new T(), updateable, autoInit);

    public T CreateComponentModule<T>(string name, bool updateable, bool autoInit) where T : Component, IModule, new()
    {
        // The scene object must exist already. If it does not, this throws before a module is
        // created.
        var owner = Scene.Find(name) ?? throw new InvalidOperationException($"There is no scene object \"{name}\".");
        return AddModule(owner.Add(new T()), updateable, autoInit);
    }

    public T AddModule<T>(T module, bool updateable, bool autoInit) where T : IModule
    {
        // ModuleInit runs before registration, so a module cannot be found by its class during its
        // own start, and one whose start throws is not registered. When its parts must look it up,
        // pass autoInit: false and call ModuleInit after this method, as GameplaySceneState does.
        InitializeModule(module, autoInit);
        RegisterModule(module, updateable);
        return module;
    }

    /// <summary>
    /// The second list is searched only if the first removed nothing. A module leaves its list
    /// before its ModuleDestroy runs, so a repeated call finds nothing and only logs.
    /// </summary>
    public void DestroyModule(IModule? module)
    {
        if (module is null)
            Complain("You are trying to destroy null module!");
        else if (modulesController.UnredisterModule(module) || updateableModulesController.UnredisterModule(module))
            module.ModuleDestroy();
        else
            Complain($"Module {module.GetModuleId()} modules does not exist or already destroyed!");

        static void Complain(string text) => ChannelLogger.Log(LoggerChannels.CHANNEL_INITIALIZATION, text);
    }

    private static void InitializeModule(IModule module, bool autoInit)
    {
        if (autoInit)
            module.ModuleInit();
    }

    private static void RegisterModule(IModule module, bool updateable)
    {
        if (updateable)
            AppUpdateableModule(module);
        else
            AddNonUpdateableModule(module);
    }

    private static void AppUpdateableModule(IModule module) => updateableModulesController.RegisterModule(module);

    private static void AddNonUpdateableModule(IModule module) => modulesController.RegisterModule(module);
}
