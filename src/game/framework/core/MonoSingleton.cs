namespace Strata.Game;

/// <summary>The one manager of its kind in the loaded scenes. A later duplicate removes itself.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    /// <summary>
    /// Null once its scene is gone, so that the scene is not kept in memory: test it with <c>IsAlive()</c> to learn whether
    /// the manager's scene is loaded.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Node.DestroyNow();
        else
            Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
