using System.Text.Json;

namespace Strata.Platform;

/// <summary>One copy of the save in the data folder, read at most once.</summary>
sealed class SaveCopy(string name)
{
    bool _read;

    public string Name => name;

    /// <summary>What could be read of it, or null when it is missing or no save at all.</summary>
    public SaveData? Data { get; private set; }

    /// <summary>Its bytes, when it is sound.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Why it is damaged, or null.</summary>
    public string? Damage { get; private set; }

    /// <summary>The folder would not read it, rather than its contents being wrong; at a start that is damage too.</summary>
    public bool Unreadable { get; private set; }

    public bool IsSound => Data != null && Damage == null;

    /// <summary>The name it was set aside under, or null.</summary>
    public string? Aside { get; set; }

    /// <summary>It was loaded and found wanting: it can stand in for nothing any more.</summary>
    public bool Spent { get; set; }

    /// <summary>Reads and judges the copy, unless that has been done already.</summary>
    public SaveCopy Read(IDataFolder folder)
    {
        if (_read)
            return this;
        _read = true;
        if (!folder.Has(name))
            return this;
        Unreadable = true;
        try
        {
            var bytes = folder.Read(name);
            Unreadable = false;
            Data = SaveData.Parse(bytes, key => Log.Warning($"{name}: skipped the bad value of \"{key}\"."));
            Damage = Data.Damage;
            Bytes = IsSound ? bytes : null;
        }
        catch (Exception e) when (e is JsonException || e.IsFileFailure())
        {
            Damage = e.Message;
        }
        return this;
    }
}
