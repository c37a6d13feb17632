/*
 * Drives the publisher's services (start, identity checks, rewarded videos, event log) through a
 * booted game whose PublisherScript says what is to go wrong. Callbacks write words into _heard,
 * and the tests compare that list, order included. Start and LoadVideo hook the callbacks up and
 * then step the game before the list is read. Each test gets its own game, since xUnit makes a new
 * instance for it and disposes of it afterwards.
 */
namespace Strata.Tests.Platform;

public sealed class PublisherTests : IDisposable
{
    static readonly VideoRequest Request = new("1", VideoOrientation.Vertical, true, "user", 1, "reward");

    readonly Driver _game = Driver.Boot();
    readonly List<string> _heard = [];

    /// <summary>
    /// Field initializers run first, so the game is booted by the time the template is replaced.
    /// The bare node is what the video tests find under the name "Card".
    /// </summary>
    public PublisherTests() => Resources.Replace(VideoCard.TemplatePath, new Template("Card", () => new Node()));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItStartsOnceTheNetworkIsBackAndKeepsItsDeviceId()
    {
        _game.PublisherScript.StartError = PublisherError.NoNetwork;
        Assert.Equal(["failed -1"], Start());

        _game.PublisherScript.StartError = null;
        var first = Start();
        // The first entry is what the start callback was given, the device's id; the second comes
        // from the identity check.
        Assert.Matches("^[0-9A-F]{16}$", first[0]);
        Assert.Equal("adult True", first[1]);

        _game.Restart();
        Assert.Equal(first, Start());
    }

    [Fact]
    public void IdentityChecksCanBeScripted()
    {
        _game.PublisherScript.IdentityError = new(4, "refused");
        Assert.Equal("unverified 4", Start()[1]);

        (_game.PublisherScript.IdentityError, _game.PublisherScript.IsAdult) = (null, false);
        Assert.Equal("adult False", Start()[1]);

        Publisher.RaiseAntiAddiction();
        _game.Step();
        Assert.Equal("time is up", _heard[^1]);
    }

    [Fact]
    public void AVideoPlaysWhileTheGameIsFrozenAndPaysOnceHoweverOftenItWasAskedFor()
    {
        var video = LoadVideo();
        video.Show(0, "shop");
        video.Show(0, "shop");
        // The Shown callback has set Time.Scale to 0, so the video has to run on time that the
        // scale does not touch.
        _game.Play(2.5);
        Assert.Equal(1, Publisher.Video!.SecondsLeft);
        Assert.NotNull(Scenes.Find("Card"));
        Assert.Equal(["loaded", "shown"], _heard);

        _game.Play(1);
        Assert.Equal(["loaded", "shown", "rewarded", "closed"], _heard);
        Assert.Null(Scenes.Find("Card"));
    }

    [Theory]
    [InlineData("early close", "loaded,shown,closed")]
    [InlineData("break", "loaded,shown,error")]
    [InlineData("show", "loaded,show failed")]
    [InlineData("load", "load failed,show failed")]
    public void AVideoThatIsNotWatchedPaysNothing(string mishap, string expected)
    {
        // Each mishap leaves the other two settings harmless. After a failed load, Show is still
        // called and has to fail too.
        _game.PublisherScript.VideoLoadError = mishap == "load" ? new(2, "no fill") : null;
        _game.PublisherScript.VideoShowError = mishap == "show" ? new(3, "busy") : null;
        _game.PublisherScript.VideoBreaks = mishap == "break";
        LoadVideo().Show(0, "shop");
        _game.Play(1);
        Publisher.Video?.Close();
        // A whole video's length more, so that a late reward would still be heard.
        _game.Play(VideoCard.Duration);
        Assert.Equal(expected, string.Join(',', _heard));
    }

    [Fact]
    public void AVideoClosesEvenWhenPayingItsRewardThrows()
    {
        var video = LoadVideo();
        // Only Rewarded is replaced; the others go on writing to _heard, which is how the close is
        // noticed.
        video.Callbacks = video.Callbacks with { Rewarded = (_, _, _) => throw new InvalidOperationException("oops") };
        _game.ExpectError("oops");
        video.Show(0, "shop");
        _game.WaitUntil(() => _heard.Contains("closed"));
        Assert.Null(Publisher.Video);
    }

    [Fact]
    public void EventsAndHostCallsGoToTheEventsFile()
    {
        Publisher.SetEventHeader(new Dictionary<string, string> { ["app_id"] = "a" });
        Publisher.LogEvent("login", "{}");
        Host.Call("send", "day_3", 0.5);

        var lines = _game.Files[EventLog.FileName].Split('\n');
        // Only the ends of the lines are compared, so whatever precedes the source's name is left
        // open. The header set beforehand goes with the publisher's event but not with the host's
        // call.
        Assert.EndsWith("""Publisher","name":"login","arguments":["{}"],"header":{"app_id":"a"}}""", lines[0]);
        Assert.EndsWith("""Host","name":"send","arguments":["day_3",0.5]}""", lines[1]);
    }

    /// <summary>
    /// Empties _heard first, so the result holds this start alone, and returns a copy that later
    /// callbacks do not change. The identity callbacks are set before Start, which leads to them.
    /// </summary>
    string[] Start()
    {
        _heard.Clear();
        Publisher.SetIdentityCallbacks(
            new(e => _heard.Add($"unverified {e.Code}"), adult => _heard.Add($"adult {adult}"), Hear("time is up"))
        );
        Publisher.Start(_heard.Add, e => _heard.Add($"failed {e.Code}"));
        _game.Step(2);
        return [.. _heard];
    }

    /// <summary>
    /// Returns a video whose load has been answered, well or badly, but which is not yet shown.
    /// Callbacks are in place before Load.
    /// </summary>
    RewardedVideo LoadVideo()
    {
        var video = Publisher.CreateRewardedVideo(Hear("loaded"), _ => _heard.Add("load failed"));
        video.Callbacks = new()
        {
            Shown = Hear("shown") + (() => Time.Scale = 0),
            Rewarded = (_, _, _) => _heard.Add("rewarded"),
            Closed = Hear("closed"),
            VideoError = Hear("error"),
            ShowFailed = _ => _heard.Add("show failed"),
        };
        video.Load(Request);
        _game.Step();
        return video;
    }

    Action Hear(string what) => () => _heard.Add(what);
}
