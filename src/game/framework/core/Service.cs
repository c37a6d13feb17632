namespace Strata.Game;

/// <summary>A component that makes its own node on first use and then outlives every scene load.</summary>
public abstract class Service<T> : Component
    where T : Service<T>, new()
{
    static T? _instance;

    public static T Instance => _instance.IsAlive() ? _instance : new Node().Spawn().Add<T>();

    /// <summary>Runs once, on the one instance that is kept.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        if (_instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        _instance = (T)this;
        Node.Name = $"[{typeof(T).Name}]";
        Node.Persist();
        Init();
    }
}
