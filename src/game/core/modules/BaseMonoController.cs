namespace Stillshot.Game.Core;

/// <summary>A controller that lives on a scene object: screens, widgets and the objects of a level.</summary>
public abstract class BaseMonoController : Component, IController
{
    public virtual void ControllerInit() => LifecycleLog.Initialized(this);

    public virtual void ControllerUpdate() { }

    public virtual void ControllerDestroy() => LifecycleLog.Destroyed(this);
}
