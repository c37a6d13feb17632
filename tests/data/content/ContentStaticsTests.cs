using System.Collections;
using System.Reflection;

namespace Strata.Tests.Data;

/// <summary>
/// The driver puts back the statics of the engine and the game between runs, but not those of the content, which must
/// therefore never change: each is read-only, and holds no collection that can be added to or written. A cache of
/// what never changes lives in the engine, marked as lasting, or is a <see cref="Lazy{T}"/> made once.
/// </summary>
public sealed class ContentStaticsTests
{
    const BindingFlags Declared =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void NoStaticOfTheContentCanChange()
    {
        var faults = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<') && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || CanChange(field.GetValue(null))))
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>An array is a table of the content's own; anything else that holds items must be read-only.</summary>
    static bool CanChange(object? value) =>
        value switch
        {
            Array => false,
            IDictionary dictionary => !dictionary.IsReadOnly,
            IList list => !list.IsReadOnly,
            _ => value?.GetType().GetInterfaces().Any(IsCollection) == true && !IsReadOnly(value),
        };

    static bool IsCollection(Type face) =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>);

    static bool IsReadOnly(object collection) =>
        collection
            .GetType()
            .GetInterfaces()
            .Where(IsCollection)
            .All(face => (bool)face.GetProperty(nameof(ICollection<>.IsReadOnly))!.GetValue(collection)!);
}
