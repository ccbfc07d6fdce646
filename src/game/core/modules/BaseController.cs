/*
 * Supplies an empty update and a log line at start and end, which an override keeps only by
 * calling base.
 */
namespace Stillshot.Game.Core;

public abstract class BaseController : IController
{
    public virtual void ControllerInit() => LifecycleLog.Initialized(this);

    public virtual void ControllerUpdate() { }

    public virtual void ControllerDestroy() => LifecycleLog.Destroyed(this);
}
