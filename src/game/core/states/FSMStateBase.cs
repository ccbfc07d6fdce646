/*
 * Defines the hooks of a state and holds the id that FSMController assigns after StateInit and
 * compares to tell states apart.
 */
namespace Stillshot.Game.Core;

public abstract class FSMStateBase
{
    private int stateId;

    public void SetStateId(int id) => stateId = id;

    public int GetStateId() => stateId;

    public abstract void StateInit();

    public virtual void StateTransitionIn() { }

    public abstract void StateTransitionOut();
}
