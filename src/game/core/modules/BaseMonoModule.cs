/*
 * Does for scene components what BaseModule does for plain classes: the id is the full name of the
 * runtime class, and overrides keep the lifecycle log lines by calling base.
 */
namespace Stillshot.Game.Core;

/// <summary>A module that lives on a scene object.</summary>
public abstract class BaseMonoModule : Component, IModule
{
    private readonly string moduleId;

    protected BaseMonoModule() => moduleId = GetType().FullName!;

    public string GetModuleId() => moduleId;

    public virtual void ModuleInit() => LifecycleLog.Initialized(this);

    public virtual void ModuleUpdate() { }

    public virtual void ModuleDestroy() => LifecycleLog.Destroyed(this);
}
