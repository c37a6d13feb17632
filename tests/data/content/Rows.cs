namespace Strata.Tests.Data;

/// <summary>One table under inspection. Each broken rule is noted with the table's name and the row's position.</summary>
sealed class Rows<T>(string name, T[] rows, List<string> faults) : List<T>(rows)
{
    public void Each(string rule, Func<T, bool> holds) => Each(rule, (row, _) => holds(row));

    public void Each(string rule, Func<T, int, bool> holds)
    {
        for (var i = 0; i < Count; i++)
            At(i, rule, row => holds(row, i));
    }

    /// <summary>A rule about each row and the one before it.</summary>
    public void InTurn(string rule, Func<T, T, bool> holds) =>
        Each(rule, (row, i) => i == 0 || holds(this[i - 1], row));

    public void Consecutive(Func<T, int> id) =>
        InTurn("ids are consecutive", (before, row) => id(row) == id(before) + 1);

    public void Unique<TKey>(string rule, Func<T, TKey> key)
    {
        HashSet<TKey> seen = [];
        Each(rule, row => seen.Add(key(row)));
    }

    public void At(int index, string rule, Func<T, bool> holds)
    {
        if (index < 0 || index >= Count || !holds(this[index]))
            faults.Add($"{name} row {index}: {rule}");
    }

    public void Whole(string rule, bool holds)
    {
        if (!holds)
            faults.Add($"{name}: {rule}");
    }

    public void AtLeast(int count, string what = "rows", Func<T, bool>? which = null) =>
        Whole($"has at least {count} {what}", this.Count(which ?? (_ => true)) >= count);
}
