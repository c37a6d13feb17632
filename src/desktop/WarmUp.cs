using System.Reflection;
using System.Runtime.CompilerServices;

namespace Strata.Desktop;

/// <summary>Uses the idle cores behind the start-up screen for what would otherwise hold up the frame that first needs it.</summary>
public static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Type[] OneOfEachAssembly = [typeof(Game.Launch), typeof(Engine), typeof(Content.GameContent)];

    /// <summary>Nothing waits for it: what the game needs sooner, it makes itself.</summary>
    public static void Begin(Catalog catalog, Renderer renderer)
    {
        Resources.PreparesAhead = true;
        Task.Run(CompileAll);
        renderer.RehearseQuads();
        Task.Run(() => catalog.Samples.ForEach(sample => renderer.Rehearse(sample())));
    }

    static void CompileAll()
    {
        var methods = OneOfEachAssembly
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
