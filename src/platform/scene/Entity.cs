using System.Diagnostics.CodeAnalysis;

namespace Strata.Platform;

/// <summary>A node or a component: something that lives in a scene until it is destroyed.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Until then it is alive and stays where it is.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this, 0);

    /// <summary>Destroys this after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Destroy(float delay) => Lifecycle.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

public static class EntityLiveness
{
    /// <summary>False for null and for anything destroyed: the test for references that may have gone stale.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
