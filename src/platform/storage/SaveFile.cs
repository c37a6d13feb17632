using System.Text.Json;

namespace Strata.Platform;

/// <summary>Finds the best save in a data folder, and keeps the last one that loaded as a backup.</summary>
public static class SaveFile
{
    public const string Name = "save.json";
    public const string BackupName = "save.backup.json";

    internal static SaveData Load(IDataFolder folder, WriteQueue writes)
    {
        if (TryLoad(folder, Name) is var (save, saveBytes))
        {
            writes.Add(BackupName, saveBytes);
            return save;
        }
        if (TryLoad(folder, BackupName) is var (backup, backupBytes))
        {
            Log.Warning($"Loaded the backup {BackupName} in place of {Name}.");
            writes.Add(Name, backupBytes);
            return backup;
        }
        return new SaveData();
    }

    static (SaveData Data, byte[] Bytes)? TryLoad(IDataFolder folder, string name)
    {
        if (!folder.Has(name))
            return null;
        try
        {
            var bytes = folder.Read(name);
            return (SaveData.Parse(bytes, key => Log.Warning($"{name}: skipped the bad value of \"{key}\".")), bytes);
        }
        catch (Exception e) when (e is JsonException || e.IsFileFailure())
        {
            Log.Warning($"{name} is unreadable and was set aside as {SetAside(folder, name)}: {e.Message}");
            return null;
        }
    }

    static string SetAside(IDataFolder folder, string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(n => !folder.Has(n));
        try
        {
            folder.Rename(name, aside);
            return aside;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            // Playing on would overwrite a file that somebody may yet be able to repair.
            throw new StartupException($"The save {name} is unreadable and cannot be set aside: {e.Message}");
        }
    }
}
