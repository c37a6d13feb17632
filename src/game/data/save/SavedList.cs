using System.Collections;

namespace Strata.Game;

/// <summary>A list saved as comma-separated text. Entries are compared whole, and none appears twice.</summary>
public sealed class SavedList : IReadOnlyList<string>
{
    readonly string _key;
    readonly List<string> _entries = [];

    /// <param name="repair">Gives a saved entry in its proper form, or null for one that must be skipped.</param>
    /// <param name="defaultEntry">What a list without any sound entry holds.</param>
    /// <param name="mayEmpty">
    /// The list can lose its entries, and was then saved blank. A list that only grows is never blank: a blank is
    /// damage.
    /// </param>
    public SavedList(string key, Func<string, string?> repair, string? defaultEntry = null, bool mayEmpty = false)
    {
        _key = key;
        PlayerPrefsJSON.Read(key, () => Load(repair, mayEmpty), mend: _ => Mend());
        if (Count == 0 && defaultEntry is not null)
            _entries.Add(defaultEntry);
    }

    public int Count => _entries.Count;
    public string Text => string.Join(',', _entries);

    public string this[int index]
    {
        get => _entries[index];
        set
        {
            _entries[index] = value;
            Save();
        }
    }

    /// <summary>A list of ids, without those that the tables do not know.</summary>
    public static SavedList OfIds(string key, Func<int, bool> isKnown, int? defaultId = null) =>
        new(key, entry => int.TryParse(entry, out var id) && isKnown(id) ? id.ToString() : null, defaultId?.ToString());

    public bool Contains(string entry) => _entries.Contains(entry);

    public bool Contains(int id) => Contains(id.ToString());

    /// <summary>Appends and saves; false when the entry is already there.</summary>
    public bool Add(string entry)
    {
        if (Contains(entry))
            return false;
        _entries.Add(entry);
        Save();
        return true;
    }

    public bool Add(int id) => Add(id.ToString());

    public void Remove(string entry)
    {
        _entries.Remove(entry);
        Save();
    }

    /// <summary>Reorders in memory only; the next change saves the new order.</summary>
    public void MoveToFront(string entry)
    {
        if (_entries.Remove(entry))
            _entries.Insert(0, entry);
    }

    public void Clear()
    {
        _entries.Clear();
        PlayerPrefsJSON.DeleteKeyFromString(_key);
    }

    public IEnumerator<string> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Save() => Saved.Put(_key, Text);

    /// <summary>Reads the saved entries afresh, as an older copy's may have replaced the text.</summary>
    bool Load(Func<string, string?> repair, bool mayEmpty)
    {
        _entries.Clear();
        if (!PlayerPrefsJSON.WasSaved(_key))
            return true;
        var text = PlayerPrefsJSON.GetString(_key, "-");
        if (text.Length == 0 && !mayEmpty)
            PlayerPrefsJSON.ReportDamage(_key);
        foreach (var saved in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var entry = repair(saved);
            if (entry != saved)
                PlayerPrefsJSON.ReportDamage(_key);
            if (entry is not null && !Contains(entry))
                _entries.Add(entry);
        }
        return true;
    }

    /// <summary>Keeps what could be saved of a damaged list, so that the damage is not met again.</summary>
    void Mend()
    {
        if (Count > 0)
            Save();
        else
            PlayerPrefsJSON.Drop(_key);
    }
}
