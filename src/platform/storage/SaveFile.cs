namespace Strata.Platform;

/// <summary>The save and its backups in the data folder, and how a damaged one is put out of the way.</summary>
public static class SaveFile
{
    public const string Name = "save.json";

    /// <summary>The last save that loaded with nothing rejected.</summary>
    public const string BackupName = "save.backup.json";

    /// <summary>The save as it was a few minutes of play ago.</summary>
    public const string MinutesName = "save.backup-minutes.json";

    /// <summary>The save as it was an hour of play ago.</summary>
    public const string HourName = "save.backup-hour.json";

    /// <summary>The save as it was a day of play ago.</summary>
    public const string DayName = "save.backup-day.json";

    /// <summary>Every backup, in the order in which they stand in for each other when they are as old.</summary>
    public static IReadOnlyList<string> Backups { get; } = [BackupName, MinutesName, HourName, DayName];

    /// <summary>Renames a damaged file to a name that nothing has, and returns that name.</summary>
    internal static string SetAside(IDataFolder folder, string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(n => !folder.Has(n));
        folder.Rename(name, aside);
        return aside;
    }
}
