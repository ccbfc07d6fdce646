/*
 * Listens to the static layout event from ControllerInit to ControllerDestroy, while a subclass
 * fills the table and decides how to answer.
 */
namespace Stillshot.Game.Core;

/// <summary>A table of screens by name that answers the layout events.</summary>
public abstract class BaseLayoutController : BaseController
{
    protected OrderedDictionary<string, BaseLayout> layoutsDictionary { get; } = [];

    public override void ControllerInit()
    {
        base.ControllerInit();
        LayoutEvents.OnSetLayotActive += HandleSetLayoutActiveEvent;
        // Empties the table, so screens must be registered after this call.
        layoutsDictionary.Clear();
    }

    public override void ControllerDestroy()
    {
        // Unsubscribing first keeps layout events from reaching the screens through this table
        // while they are being destroyed.
        LayoutEvents.OnSetLayotActive -= HandleSetLayoutActiveEvent;
        foreach (var layout in layoutsDictionary.Values)
            layout.ControllerDestroy();
        base.ControllerDestroy();
    }

    public abstract void HandleSetLayoutActiveEvent(string layoutName, bool activeState);
}
