using System.Diagnostics;

namespace Strata.Tests.Desktop;

/// <summary>Whatever keeps the real executable from starting is told in one line, and by its exit code.</summary>
public sealed class BadStartTests : IDisposable
{
    readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir /dev/null/strata", "Cannot write to the data folder")]
    public void BadOptions(string options, string message) =>
        AssertRefuses(message, start => Array.ForEach(options.Split(' '), start.ArgumentList.Add));

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void PoorMachines(string variable, string? value, string message) =>
        AssertRefuses(message, start => start.Environment[variable] = value);

    /// <summary>The content and the font check are still being made when the display is found missing.</summary>
    [Fact]
    public void ARefusedStartEndsCleanlyWhateverItsLoadingIsDoing()
    {
        var codes = Enumerable
            .Range(0, 48)
            .AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(_ =>
            {
                using var game = new GameProcess(_display, start => start.Environment["DISPLAY"] = null);
                return game.WaitForExit().Code;
            });
        Assert.All(codes, code => Assert.Equal(1, code));
    }

    [Fact]
    public void NoChineseFont()
    {
        var noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig/>");
        AssertRefuses("No Chinese font", start => start.Environment["FONTCONFIG_FILE"] = noFonts);
        File.Delete(noFonts);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolder()
    {
        using var first = new GameProcess(_display);
        first.WaitForFirstPicture();
        AssertRefuses("Another copy", start => start.ArgumentList[^1] = first.DataDirectory);
    }

    void AssertRefuses(string message, Action<ProcessStartInfo> adjust)
    {
        using var game = new GameProcess(_display, adjust);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(message, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
