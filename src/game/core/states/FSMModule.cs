/*
 * Creates state machines, numbers them from 0 and destroys them singly or together with the
 * module. The counter only goes up, so a destroyed machine's id is not given to a later one.
 */
namespace Stillshot.Game.Core;

/// <summary>Owns the state machines.</summary>
public sealed class FSMModule : BaseModule
{
    private readonly List<FSMController> fsmControllers = [];
    private int controllersCounter;

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        fsmControllers.For(controller => controller.ControllerDestroy());
    }

    public FSMController CreateFSMController()
    {
        var controller = new FSMController();
        controller.ControllerInit();
        controller.SetFSMId(controllersCounter++);
        fsmControllers.Add(controller);
        return controller;
    }

    public void DestroyFSMController(FSMController fsmController)
    {
        // A machine that already left the list is not destroyed again.
        if (fsmControllers.RemoveAll(other => other.GetFSMId() == fsmController.GetFSMId()) > 0)
            fsmController.ControllerDestroy();
    }
}
