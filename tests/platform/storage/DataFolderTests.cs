namespace Strata.Tests.Platform;

public sealed class DataFolderTests : IDisposable
{
    readonly string _path = Directory.CreateTempSubdirectory("strata-").FullName;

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

    static string Refusal(string path) =>
        Assert.Throws<StartupException>(() => Driver.Boot(folder: new DiskFolder(path))).Message;
}
