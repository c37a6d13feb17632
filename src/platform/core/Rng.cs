namespace Strata.Platform;

/// <summary>The game's one source of chance, so that a seed replays a run.</summary>
public static class Rng
{
    static Random? _source;

    static Random Source => _source ??= new Random();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => _source = new Random(seed);
}
