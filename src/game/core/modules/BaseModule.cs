/*
 * Identifies a module by the full name of its runtime class, so two instances of one class share
 * an id, and logs its start and end.
 */
namespace Stillshot.Game.Core;

public abstract class BaseModule : IModule
{
    private readonly string moduleId;

    protected BaseModule() => moduleId = GetType().FullName!;

    public string GetModuleId() => moduleId;

    public virtual void ModuleInit() => LifecycleLog.Initialized(this);

    public virtual void ModuleUpdate() { }

    public virtual void ModuleDestroy() => LifecycleLog.Destroyed(this);
}
