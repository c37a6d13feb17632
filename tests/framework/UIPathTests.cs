/*
 * Checks that the interface paths in UIPaths lead to templates in the content catalogue, so a
 * missing one is found without opening its window. NamedPaths gathers the constants and calls the
 * generic path methods for classes found by reflection in the game's assembly. A new concrete
 * class of a known family is therefore covered without a change here, while a new family needs its
 * own line.
 */
using System.Reflection;

namespace Strata.Tests.Framework;

public sealed class UIPathTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    public void Dispose() => _game.Dispose();

    /// <summary>Every path that the game loads an interface from: its names, and the families named after a class.</summary>
    static IEnumerable<string> NamedPaths()
    {
        var named = typeof(UIPaths)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);
        var game = typeof(UIPaths).Assembly.GetTypes().Where(type => !type.IsAbstract).ToList();
        return
        [
            .. named,
            .. Subclasses(typeof(SceneTransition)).Select(type => Path(nameof(UIPaths.Transition), type)),
            .. ViewsOf(typeof(FindPopCtr<>)).Select(view => Path(nameof(UIPaths.Find), view)),
            .. ViewsOf(typeof(AlertPopCtr<>))
                .SelectMany(view => new[] { false, true }.Select(inCave => Path(nameof(UIPaths.Alert), view, inCave))),
        ];

        IEnumerable<Type> Subclasses(Type root) => game.Where(root.IsAssignableFrom);

        // A controller names its view as the first type argument of its generic base. Types
        // without that base give null, which OfType drops, and Distinct merges controllers that
        // share a view.
        IEnumerable<Type> ViewsOf(Type controller) =>
            game.Select(type => GenericBase(type, controller)?.GetGenericArguments()[0]).OfType<Type>().Distinct();

        // IsAssignableFrom cannot match an open generic, so this climbs the base types and
        // compares their definitions. A class derived from AlertPopCtr<ConfirmPop> returns that
        // base, and so ConfirmPop.
        static Type? GenericBase(Type? type, Type generic) =>
            type == null ? null
            : type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type
            : GenericBase(type.BaseType, generic);

        // Reflection fills in no default values, so the arguments must match the family method's
        // parameters exactly.
        static string Path(string family, Type type, params object[] arguments) =>
            (string)typeof(UIPaths).GetMethod(family)!.MakeGenericMethod(type).Invoke(null, arguments)!;
    }

    [Fact]
    public void EveryPathThatTheGameNamesIsATemplate()
    {
        var paths = NamedPaths().ToList();

        // Assert.All passes on an empty list, so one known member of each family first proves that
        // the search found something.
        Assert.Contains(UIPaths.Transition<HallLoading>(), paths);
        Assert.Contains(UIPaths.Find<CleanTreasurePop>(), paths);
        Assert.Contains(UIPaths.Alert<ConfirmPop>(inCave: true), paths);
        Assert.All(paths, path => Assert.True(GameContent.Catalog.Contains<Template>(path), $"{path} is missing"));
    }
}
