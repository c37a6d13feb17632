using System.Reflection;
using System.Runtime.CompilerServices;

namespace Strata.Tools;

/// <summary>
/// Gives each run the statics of a new process. Before the first run it notes the value of every static field of the
/// engine and the game, and the contents of the objects they hold; <see cref="Reset"/> puts it all back.
/// </summary>
static class Statics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies = [typeof(Engine).Assembly, typeof(Layers).Assembly];
    static readonly List<Action> Restores = [];
    static readonly HashSet<object> Noted = new(ReferenceEqualityComparer.Instance);

    static Statics()
    {
        // A generic base such as Singleton<T> has statics of its own for every class derived from it.
        var fields = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(Ancestry)
            .Distinct()
            .Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
            .Where(type => !type.IsDefined(typeof(LastingAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(LastingAttribute)));
        foreach (var field in fields)
            Note(field, owner: null);
    }

    public static void Reset() => Restores.ForEach(restore => restore());

    static void Note(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly))
            Restores.Add(() => field.SetValue(owner, RuntimeHelpers.GetObjectValue(value)));
        NoteContents(value);
    }

    static void NoteContents(object? value)
    {
        if (value == null || value.GetType().IsValueType || !Noted.Add(value))
            return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restores.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var item in array)
                NoteContents(item);
        }
        else if (value is not Delegate && HoldsState(value.GetType()))
            foreach (var type in Ancestry(value.GetType()))
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Note(field, value);
    }

    static bool HoldsState(Type type) =>
        Assemblies.Contains(type.Assembly) || type.Namespace == typeof(List<>).Namespace;

    static IEnumerable<Type> Ancestry(Type type) => type.BaseType is { } parent ? [type, .. Ancestry(parent)] : [type];
}
