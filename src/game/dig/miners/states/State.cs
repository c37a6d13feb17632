namespace Strata.Game;

/// <summary>Something a miner can be doing. All miners share one instance of each, so it keeps nothing about them.</summary>
public abstract class State
{
    public virtual void OnStateEnter(Miner m) { }

    public virtual void OnStateUpdate(Miner m) { }

    public virtual void OnSateExit(Miner m) { }
}

/// <summary>Gives every state class its <c>Instance()</c>.</summary>
public static class SharedStates
{
    extension<T>(T)
        where T : State, new()
    {
        public static T Instance() => Shared<T>.State;
    }

    static class Shared<T>
        where T : State, new()
    {
        [Lasting]
        public static readonly T State = new();
    }
}
