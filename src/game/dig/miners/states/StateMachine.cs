namespace Strata.Game;

/// <summary>One miner's current state. The first is installed without being entered.</summary>
public class StateMachine(Miner owner, State state, State? global)
{
    public State currentState { get; private set; } = state;
    public State? previousState { get; private set; }

    /// <summary>When there is one, it is stepped instead of the current state.</summary>
    public State? globalState { get; set; } = global;

    public bool IsState(State s) => currentState == Own(s);

    public void ChangeState(State newState)
    {
        if (IsState(newState))
            return;
        previousState = currentState;
        currentState.OnSateExit(owner);
        currentState = Own(newState);
        currentState.OnStateEnter(owner);
    }

    public void StateMachineUpdate() => (globalState ?? currentState).OnStateUpdate(owner);

    /// <summary>The state that is used when another is asked for. A dig may have its own version of each.</summary>
    protected virtual State Own(State asked) => asked;
}
