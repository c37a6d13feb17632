namespace Strata.Game;

/// <summary>Loads the configuration tables and looks rows up in them.</summary>
public static class Table
{
    public static string PathOf(string name) => $"Doc/{GameData.CurrMap}/{name}";

    /// <exception cref="TableException">The table is missing, malformed or empty.</exception>
    public static TRow[] Load<TRow>(string name) =>
        Util.LoadJson<Config<TRow>>(PathOf(name)).list is { Length: > 0 } rows
            ? rows
            : throw new TableException(PathOf(name), "表中没有数据");

    /// <summary>The row at this position, or null outside the table.</summary>
    public static TRow? RowAt<TRow>(this IReadOnlyList<TRow> rows, int index)
        where TRow : class => index >= 0 && index < rows.Count ? rows[index] : null;

    /// <summary>The rows by key. A key given twice keeps its last row.</summary>
    public static Dictionary<TKey, TRow> IndexBy<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull => rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>The rows of each key, in table order.</summary>
    public static Dictionary<TKey, List<TRow>> ListsBy<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
        where TKey : notnull => rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>The holder that a table's rows are read into.</summary>
    public sealed class Config<TRow>
    {
        public TRow[] list = [];
    }
}
