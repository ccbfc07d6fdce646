using static Stillshot.Game.Core.FSMStructs;

namespace Stillshot.Game.Core;

/// <summary>One state machine. Entering the state that is already current does nothing.</summary>
public sealed class FSMController : BaseController
{
    private readonly Dictionary<int, FSMDelegate> statesActions = [];
    private FSMStateBase? currentState;
    private int FSMId;

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        currentState = null;
        statesActions.Clear();
    }

    public void SetFSMId(int id) => FSMId = id;

    public int GetFSMId() => FSMId;

    /// <summary>Registers a state and returns the callback that enters it.</summary>
    public FSMDelegate CreateStateAction(FSMStateBase state)
    {
        state.StateInit();
        state.SetStateId(statesActions.Count);
        return statesActions[state.GetStateId()] = () => OnStateChanged(state);
    }

    /// <summary>Returns the state's callback, to be taken off its event. The state stays registered.</summary>
    public FSMDelegate? DestroyStateAction(FSMStateBase state)
    {
        ChannelLogger.Assert(statesActions.TryGetValue(state.GetStateId(), out var action));
        return action;
    }

    public void ForceReloadState()
    {
        currentState?.StateTransitionOut();
        currentState?.StateTransitionIn();
    }

    public void OnStateChanged(FSMStateBase newState)
    {
        if (currentState?.GetStateId() == newState.GetStateId())
            return;
        currentState?.StateTransitionOut();
        currentState = newState;
        newState.StateTransitionIn();
    }
}
