namespace Strata.Tools;

/// <summary>One of the things that <c>./dev</c> can do.</summary>
interface ICommand
{
    /// <summary>The command's name, followed by its arguments.</summary>
    string Usage { get; }

    /// <summary>Gives the exit code.</summary>
    int Run(Arguments arguments);
}

static class Discovery
{
    /// <summary>One of each class in this assembly that implements the interface.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
