/*
 * Checks how many visitors walk the hall, where they go and when they leave. The regulars are
 * there from the start, and a running fever adds a crowd to each zone, which goes when the timer
 * ends. Booths keep a list of the tourists who chose them, and FindRandomBooth reads it to spread
 * the visitors, so that list must not hold on to those who have left.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>The regulars, and the crowd that publicity brings.</summary>
public sealed class TouristTests
{
    const int Regulars = ExhibitionHallManager.TouristCount;

    /// <summary>
    /// Searches the scene on each read. A test that has to follow the same people must keep the
    /// list it got.
    /// </summary>
    static List<HallTourist> Tourists => [.. Scenes.FindAll<HallTourist>()];

    static (int First, int Second) Counts =>
        (Tourists.Count(it => it.HallID == 1), Tourists.Count(it => it.HallID == 2));

    [Fact]
    public void PublicityBringsACrowdThatWalksRoundTheBoothsAndLeavesWhenItEnds()
    {
        using var game = InHall(Saves.AfterTutorial.WithBooths(6).WithAntiques(6, Saves.Antiques[..6]));
        Assert.Equal((Regulars, Regulars), Counts);

        game.BuyPublicity();
        game.Play(1);
        // The first zone shows six pieces and gains 18, the second shows none and gains 12.
        Assert.Equal((Regulars + 18, Regulars + 12), Counts);
        Assert.False(game.CanTap(game.HallPage.btnVideoPeople));

        var (everyone, haveStood) = (Tourists, new HashSet<HallTourist>());
        Booth[] booths = [.. game.Hall.booth1, .. game.Hall.booth2];
        while (ExhibitionHallIncome.Instance.HugePeopleTimer != null)
        {
            // Looks every quarter of a second and remembers whoever is standing. By the end of the
            // fever everyone must have stopped at least once.
            haveStood.UnionWith(everyone.Where(it => !it.IsMoved));
            // Measured on the floor to the nearest booth, so nobody may cut through one on the
            // way.
            Assert.All(
                everyone,
                it => Assert.True(booths.Min(b => Util.DistanceXZ(b.Node.Position, it.Node.Position)) > 1.1)
            );
            game.Play(0.25);
        }
        Assert.Equal(everyone.Count, haveStood.Count);

        game.WaitUntil(() => Counts == (Regulars, Regulars), within: 60);
        // Someone who left but is still listed would go on counting as a visitor of that booth.
        Assert.All(booths.SelectMany(booth => booth.Tourists), it => Assert.True(it.IsAlive() && it.IsRegular));
        Assert.True(game.CanTap(game.HallPage.btnVideoPeople));
    }

    [Theory]
    [InlineData(40, 12)]
    [InlineData(13, 12)]
    [InlineData(8, 0)]
    public void AFeverThatIsRunningBringsOneCrowdUnlessItIsNearlyOver(int secondsLeft, int extras)
    {
        using var game = Driver.Start(Showing(1));
        // Sets the end of the fever directly, and InitHugeTime then starts the timer from it. With
        // 13 seconds left a crowd still comes, with 8 it does not, and 40 seconds bring no second
        // crowd.
        ExhibitionHallIncome.Instance.FeverTime = GameTimer.From1970Timestamp() + secondsLeft + 1;
        ExhibitionHallIncome.Instance.InitHugeTime();

        game.EnterHall();

        Assert.Equal((Regulars + extras, Regulars + extras), Counts);
    }

    [Fact]
    public void APieceDrawsTouristsUntilThreeHaveChosenIt()
    {
        using var game = InHall(Showing(1));
        var (shown, someone) = (game.Hall.booth1[0], Tourists[0]);
        // The visitors made their choices on entering. Clearing them lets the count begin at zero.
        Array.ForEach(game.Hall.booth1, booth => booth.Tourists.Clear());

        // Among equals the order of the last choice holds.
        var next = game.Hall.FindRandomBooth(1, prevBooth: shown);
        // Adds the same tourist three times, as only the length of the list matters here. At 0, 1
        // and 2 the piece wins unless it was the previous booth, and at 3 it loses its advantage.
        for (; shown.Tourists.Count < 3; shown.Tourists.Add(someone))
        {
            Assert.Same(shown, game.Hall.FindRandomBooth(1, prevBooth: null));
            Assert.Same(next, game.Hall.FindRandomBooth(1, prevBooth: shown));
        }

        Assert.Same(next, game.Hall.FindRandomBooth(1, prevBooth: null));
    }

    [Fact]
    public void ClosingThePublicityPopStartsNothingAndTheTutorialNeedsNoVideo()
    {
        using var game = InHall(Showing(1));
        game.TapWhenReady(game.HallPage.btnVideoPeople);
        var pop = game.WaitForPop<HallPublicityPop>();
        Assert.True(game.Shows($"{ExhibitionHallIncome.FeverSeconds}秒"));
        game.Tap(pop.btnClose);
        game.WaitUntilGone(pop);
        Assert.Null(ExhibitionHallIncome.Instance.HugePeopleTimer);

        // Puts the game back into the tutorial, where the same pop must offer its button without a
        // video.
        GuideData.IsGuideFinished = false;
        game.TapWhenReady(game.HallPage.btnVideoPeople);
        pop = game.WaitForPop<HallPublicityPop>();
        Assert.False(pop.btnVideo.isVideoButton || pop.videoMark.Active);
    }
}
