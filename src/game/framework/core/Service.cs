namespace Strata.Game;

/// <summary>A component that makes its own node on first use and then outlives every scene load.</summary>
public abstract class Service<T> : Component
    where T : Service<T>, new()
{
    static T? m_instance;

    public static T Instance => m_instance.IsAlive() ? m_instance : new Node().Spawn().Add<T>();

    /// <summary>Runs once, on the one instance that is kept.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        if (m_instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        m_instance = (T)this;
        Node.Name = $"[{typeof(T).Name}]";
        Node.Persist();
        Init();
    }
}
