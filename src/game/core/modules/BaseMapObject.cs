/*
 * Adds three empty hooks to a scene controller, so a subclass overrides only those it needs.
 */
namespace Stillshot.Game.Core;

public abstract class BaseMapObject : BaseMonoController
{
    public virtual void TouchMapObject() { }

    public virtual void UpdateMapObject() { }

    public virtual void UntouchMapObject() { }
}
