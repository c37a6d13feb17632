namespace Strata.Tests.Desktop;

/// <summary>The real executable in a real window, clicked from outside.</summary>
public sealed class WindowTests : IDisposable
{
    const string EnteredMain = "initid\\\":4";

    readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Theory]
    [InlineData(1000, 600)]
    [InlineData(400, 1100)]
    public void InstantClicksLandInPlaceInAWindowOfAnyShape(int width, int height)
    {
        var (open, close) = FindAgeNoticeButtons();
        using var game = new GameProcess(_display);
        game.WaitForFirstPicture();
        game.Resize(width, height);

        // The dig does not open for as long as the age notice is up.
        game.Click(InWindow(open, width, height));
        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(6));
        Assert.False(Reported(game, EnteredMain));
        game.Click(InWindow(close, width, height));
        game.WaitUntil(() => Reported(game, EnteredMain));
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
        Assert.Contains("SoundEnable", game.Read("save.json"));
        Assert.DoesNotContain("Error:", game.Read(LogViewer.FileName));
    }

    static bool Reported(GameProcess game, string stage) => game.Read(EventLog.FileName).Contains(stage);

    /// <summary>As shares of the picture, from its bottom left.</summary>
    static (Vector2 Open, Vector2 Close) FindAgeNoticeButtons()
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        var open = game.PointOf(game.WaitFor<ButtonEffect>().Node);
        game.Tap(open);
        game.Play(1);
        return (open / Screen.Size, game.PointOf(game.WaitFor<AdultAlert>().btnClose.Node) / Screen.Size);
    }

    static Vector2 InWindow(Vector2 share, int width, int height)
    {
        var window = new Vector2(width, height);
        var picture = Screen.CanvasSize * MathF.Min(width / Screen.CanvasSize.X, height / Screen.CanvasSize.Y);
        return (window - picture) / 2 + new Vector2(share.X, 1 - share.Y) * picture;
    }
}
