/*
 * Updates its modules in order of registration and destroys them in reverse, so a module can still
 * use those registered before it while it ends. Removal compares ids, whereas GetModule compares
 * the exact runtime class.
 */
namespace Stillshot.Game.Core;

/// <summary>Modules in the order of their registration.</summary>
public sealed class ModulesListController : BaseController
{
    private List<IModule> modules = [];

    public override void ControllerInit()
    {
        base.ControllerInit();
        modules = [];
    }

    public override void ControllerUpdate()
    {
        // An index loop allows a module to register another during its update, where foreach would
        // throw. The new one is updated in the same pass.
        for (var i = 0; i < modules.Count; i++)
            modules[i].ModuleUpdate();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        // Each leaves the list first: the session destroys the modules that it added, and must not find those already gone.
        while (modules is [.., var last])
        {
            modules.RemoveAt(modules.Count - 1);
            last.ModuleDestroy();
        }
    }

    public void RegisterModule(IModule module)
    {
        var id = module.GetModuleId();
        if (modules.Exists(other => other.GetModuleId() == id))
        {
            ChannelLogger.Log(LoggerChannels.CHANNEL_EVENTS,
                $"Trying to add module that are already presented in the modules list, module id: {id}");
            ChannelLogger.Assert(false);
        }
        modules.Add(module);
    }

    /// <summary>
    /// The result tells GlobalManager whether the module was here and so should be destroyed.
    /// </summary>
    public bool UnredisterModule(IModule module) => modules.RemoveAll(other => other.GetModuleId() == module.GetModuleId()) > 0;

    public T? GetModule<T>() where T : class, IModule
    {
        foreach (var module in modules)
        {
            // Subclasses do not match: asking for BaseModule gives null even when modules derived
            // from it are listed.
            if (module.GetType() == typeof(T))
                return (T)module;
        }
        return null;
    }
}
