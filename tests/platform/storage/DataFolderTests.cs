using System.Threading;

namespace Strata.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    const string Save = """{ "int": { "Level": 1 }, "float": {}, "string": {} }""";

    readonly string _path = Directory.CreateTempSubdirectory("strata-").FullName;

    public enum Thing
    {
        Pipe,
        LinkToDevice,
        Folder,
        LinkToFolder,
        Huge,
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void OnDiskTheLastValuesAreThereAfterClosing()
    {
        using var game = Driver.Boot(folder: new DiskFolder(Path.Combine(_path, "new")));
        for (var frame = 1; frame <= 200; frame++)
        {
            Prefs.SetInt("Frame", frame);
            Prefs.Flush();
            DataFiles.Write("28.txt", $"{frame}");
            game.Step();
        }
        game.Restart();
        Assert.Equal((200, "200"), (Prefs.GetInt("Frame"), DataFiles.Read("28.txt")));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasClosed()
    {
        using (new DiskFolder(_path).Claim())
            Assert.Contains("Another copy", Refusal(_path));
        new DiskFolder(_path).Claim().Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        File.WriteAllText(Path.Combine(_path, "file"), "");
        Assert.Contains("Cannot write", Refusal(Path.Combine(_path, "file", "folder")));
    }

    [Fact]
    public void ADataFileReadsBackAtOnceAndStaysDeleted()
    {
        using var game = Driver.Boot();
        DataFiles.Write("28.txt", "001");
        Assert.Equal("001", DataFiles.Read("28.txt"));
        DataFiles.Delete("28.txt");
        game.Restart();
        Assert.Null(DataFiles.Read("28.txt"));
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("")]
    public void ADataFilesNameCannotLeaveTheFolder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFiles.Write(name, ""));

    [Fact]
    public void ACappedFileKeepsItsNewestLines()
    {
        var folder = new MemoryFolder();
        var file = new CappedFile(folder, "log", maxBytes: 8);
        for (var line = 100; line < 105; line++)
            file.AppendLine($"{line}");
        Assert.Equal(("102\n103\n", "104\n"), (folder["log.old"], folder["log"]));
    }

    [Theory]
    [InlineData(Thing.Pipe, SaveFile.Name)]
    [InlineData(Thing.LinkToDevice, SaveFile.Name)]
    [InlineData(Thing.Folder, SaveFile.Name)]
    [InlineData(Thing.LinkToFolder, SaveFile.Name)]
    [InlineData(Thing.Huge, SaveFile.Name)]
    [InlineData(Thing.Pipe, SaveFile.BackupName)]
    [InlineData(Thing.LinkToDevice, SaveFile.BackupName)]
    public void WhatIsNoSaveIsSetAsideUnreadAndTheStartGoesOn(Thing thing, string name)
    {
        var (other, told) =
            name == SaveFile.Name
                ? (SaveFile.BackupName, "Restored: save.json.damaged-1")
                : (SaveFile.Name, "AllDamaged: save.json.damaged-1, save.backup.json.damaged-1");
        File.WriteAllText(Path.Combine(_path, other), name == SaveFile.Name ? Save : "damaged");
        Make(thing, Path.Combine(_path, name));

        using var game = InTime(() => Driver.Boot(folder: new DiskFolder(_path)));
        Prefs.Check(() => true);

        Assert.Equal((name == SaveFile.Name ? 1 : 0, told), (Prefs.GetInt("Level"), Notice.Next()));
        var aside = new FileInfo(Path.Combine(_path, name + ".damaged-1"));
        Assert.True(aside.Exists || Directory.Exists(aside.FullName));
        Assert.Equal(thing is Thing.LinkToDevice or Thing.LinkToFolder, aside.LinkTarget != null);
    }

    [Fact]
    public void ALogThatIsAPipeHoldsNothingUp()
    {
        Make(Thing.Pipe, Path.Combine(_path, LogViewer.FileName));
        using var game = InTime(() =>
        {
            var started = Driver.Boot(folder: new DiskFolder(_path));
            Log.Warning("Nobody reads this.");
            return started;
        });
    }

    [Fact]
    public void AFolderWhereTheSaveShouldBeFailsItsWritesUntilItIsGoneAndThePlayerIsToldOnce()
    {
        var save = Path.Combine(_path, SaveFile.Name);
        File.WriteAllText(save, Save);
        using var game = Driver.Boot(folder: new DiskFolder(_path));
        game.ExpectError("Could not write save.json");
        File.Delete(save);
        Directory.CreateDirectory(save);
        var level = 1;
        PlayUntil(game, () => game.Logged("Could not write"), () => Prefs.SetInt("Level", ++level));
        PlayUntil(game, () => level > 8, () => Prefs.SetInt("Level", ++level));
        Assert.Equal(("WriteFailed: ", "none"), (Notice.Next(), Notice.Next()));

        Directory.Delete(save);
        PlayUntil(game, () => File.Exists(save), () => { });
        game.Restart();
        Assert.Equal((level, "none"), (Prefs.GetInt("Level"), Notice.Next()));
    }

    /// <summary>Plays and saves until the condition holds, in real time, as the disk is written on another thread.</summary>
    static void PlayUntil(Driver game, Func<bool> condition, Action save)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(30); !condition(); game.Play(0.25))
        {
            Assert.True(DateTime.UtcNow < deadline, "Waited in vain.");
            save();
            Prefs.Flush();
        }
    }

    /// <summary>Starts on another thread, as a pipe that was opened would hold the start up for good.</summary>
    static Driver InTime(Func<Driver> boot)
    {
        Driver? game = null;
        Exception? failure = null;
        var start = new Thread(() =>
        {
            try
            {
                game = boot();
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        {
            IsBackground = true,
        };
        start.Start();
        Assert.True(start.Join(TimeSpan.FromSeconds(30)), "The start is held up.");
        return game ?? throw new InvalidOperationException("The start failed.", failure);
    }

    static void Make(Thing thing, string path)
    {
        switch (thing)
        {
            case Thing.Pipe:
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case Thing.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Thing.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Thing.LinkToFolder:
                File.CreateSymbolicLink(path, Path.GetTempPath());
                break;
            case Thing.Huge:
                // A sound save but for its length, so that only the length can turn it away.
                File.WriteAllText(path, Save + new string(' ', IDataFolder.LargestFile));
                break;
        }
    }

    static string Refusal(string path) =>
        Assert.Throws<StartupException>(() => Driver.Boot(folder: new DiskFolder(path))).Message;
}
