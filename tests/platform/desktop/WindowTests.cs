using System.Text.Json.Nodes;
using static System.Threading.Thread;

namespace Strata.Tests.Desktop;

/// <summary>The real executable in a real window, clicked from outside.</summary>
public sealed class WindowTests : IDisposable
{
    const string EnteredMain = "initid\\\":4";

    /// <summary>Nothing outside the window shows when the HUD or a pop has arrived, so this is generous.</summary>
    static readonly TimeSpan Arrival = TimeSpan.FromSeconds(4);

    readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void EveryInstantClickLandsInPlaceWhateverTheWindowsShape(int framesPerSecond)
    {
        var save = Saves.AfterTutorial.WithMaterialsFound().With("GameFPS", framesPerSecond / 30);
        var (settings, soundSwitch) = FindSettings(save);
        using var game = new GameProcess(_display, save: save.ToJson());
        game.WaitUntil(() => Reported(game, EnteredMain));
        Sleep(Arrival);
        game.Click(InWindow(settings, 540, 960));
        Sleep(Arrival);

        var sound = true;
        foreach (var (width, height) in new[] { (540, 960), (1100, 600), (1200, 600), (360, 1150) })
        {
            game.Resize(width, height);
            for (var click = 0; click < 4; click++)
            {
                game.Click(InWindow(soundSwitch, width, height));
                sound = !sound;
                game.WaitUntil(() => SavedSound(game) == sound);
            }
        }
    }

    [Fact]
    public void PlaysOnWhileMinimisedAndSavesOnSigterm()
    {
        using var game = new GameProcess(_display);
        game.WaitForFirstPicture();
        game.Minimise();
        game.WaitUntil(() => Reported(game, EnteredMain));

        game.Terminate();
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(SavedSound(game));
        Assert.DoesNotContain("Error:", game.Read(LogViewer.FileName));
    }

    [Fact]
    public void AGameSavedAtTheLowestQualityStartsSoftwareOpenGLWithFewRasterThreads()
    {
        var (low, medium) = (RasterThreads(QualityLevel.Low), RasterThreads(QualityLevel.Medium));
        Assert.Equal(Math.Min(4, medium), low);
    }

    int RasterThreads(QualityLevel level)
    {
        var save = Saves.AfterTutorial.With("GraphicQualityLevel", (int)level).ToJson();
        using var game = new GameProcess(_display, start => start.Environment.Remove("LP_NUM_THREADS"), save);
        game.WaitForFirstPicture();
        return game.ThreadNames().Count(name => name.StartsWith("llvmpipe", StringComparison.Ordinal));
    }

    static bool Reported(GameProcess game, string stage) => game.Read(EventLog.FileName).Contains(stage);

    static bool SavedSound(GameProcess game) =>
        (int?)JsonNode.Parse(game.Read("save.json"))!["int"]!["SoundEnable"] == 1;

    /// <summary>Where the two controls are, as shares of the picture from its bottom left.</summary>
    static (Vector2 Button, Vector2 SoundSwitch) FindSettings(Saves save)
    {
        using var game = Driver.Start(save);
        game.Play(Arrival.TotalSeconds);
        var button = game.PointOf(game.Hud.btnSetting);
        game.Tap(button);
        return (button / Screen.Size, game.PointOf(game.WaitForPop<SettingPop>().soundToggle) / Screen.Size);
    }

    static Vector2 InWindow(Vector2 share, int width, int height)
    {
        var window = new Vector2(width, height);
        var picture = Screen.CanvasSize * MathF.Min(width / Screen.CanvasSize.X, height / Screen.CanvasSize.Y);
        return (window - picture) / 2 + new Vector2(share.X, 1 - share.Y) * picture;
    }
}
