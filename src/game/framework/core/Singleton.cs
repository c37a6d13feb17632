using System.Reflection;

namespace Strata.Game;

/// <summary>A service that is made on first use and lives for the process. Its constructor calls <see cref="Init"/>.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    static readonly object objlock = new();
    static T? _instance;

    public static T Instance => _instance ?? Create();

    public abstract void Init();

    static T Create()
    {
        lock (objlock)
        {
            // Plain "new T()" would hide a constructor's own exception inside another.
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
            return _instance ??= (T)Activator.CreateInstance(typeof(T), flags, null, null, null)!;
        }
    }
}
