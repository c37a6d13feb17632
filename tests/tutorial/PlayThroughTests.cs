/*
 * Plays the tutorial from a new save to its end, with a Pupil that does what each prompt asks. One
 * test plays without disturbance at two frame rates; the others restart the game at chosen
 * prompts, restart it while a find is open, or mix in random input. The Pupil's Prompted callback
 * lets a test count or inspect prompts as they come. AssertInTime then checks the time taken, the
 * longest wait and what the player has at the end.
 */
using System.Text.Json.Nodes;
using static Strata.Game.Enums;

namespace Strata.Tests.Tutorial;

/// <summary>The whole tutorial on the shipped tables, by pointer input alone.</summary>
public sealed class PlayThroughTests
{
    /// <summary>
    /// Both limits are in seconds of game time: 15 minutes for the whole tutorial, and three for
    /// the longest single wait.
    /// </summary>
    const double QuarterHour = 900;
    const double LongestWait = 180;

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void AnObedientPlayerIsLedThroughEveryStepInAQuarterOfAnHour(int framesPerSecond)
    {
        using var game = Driver.Start(Saves.New);
        // Four frames a second make steps of 0.25 seconds, so the lessons must also work when time
        // moves in large jumps.
        var pupil = new Pupil(game)
        {
            FrameTime = 1f / framesPerSecond,
            Prompted = prompt => AssertHoleIsOnSomething(game, prompt),
        };

        pupil.Graduate(within: QuarterHour);

        Assert.InRange(pupil.LongestWait, 0, LongestWait);
        // Steps 0 to 12 must be reported once each and in order; a repeated or missing report
        // breaks the equality.
        Assert.Equal(Enumerable.Range(0, 13), ReportedSteps(game));
        Assert.Contains(game.Events, sent => sent.Arguments.Contains("game_guide_finish"));
        AssertEverythingWasLearnt();
        Assert.True(ExhibitionHallIncome.Instance.HugePeopleTimer != null);
        // The tutorial ends in the hall, so the way back to a usable dig is tried as well.
        game.TapWhenReady(HallUIManager.Instance.mainPage.btnBack);
        game.WaitUntil(() => game.CanTap(game.Hud.btnSetting));
    }

    /// <summary>Every step is cut short once, at its first prompt, its second, and so on.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void ARestartInsideEachStepGoesOnWithThatStep(int afterPrompts)
    {
        using var game = Driver.Start(Saves.New, seed: afterPrompts);
        var prompts = 0;
        var pupil = new Pupil(game) { Prompted = _ => prompts++ };

        for (var step = 0; step < (int)GuideProcess.GuideFinishStep; step++)
        {
            prompts = 0;
            // A step with fewer prompts than asked for is simply completed. The restart then falls
            // at the start of a later step, and the wait after it returns at once.
            pupil.PlayUntil(() => prompts >= afterPrompts || GuideData.GuideStep > step);
            game.Restart();
            pupil.PlayUntil(() => GuideData.GuideStep > step);
        }
        pupil.Graduate();

        AssertInTime(game, pupil);
    }

    [Fact]
    public void ARestartWithAFindOpenLosesNeitherTheFindNorTheWay()
    {
        using var game = Driver.Start(Saves.New);
        var pupil = new Pupil(game);
        var cutShort = new HashSet<int>();

        while (!GuideData.IsGuideFinished)
        {
            // Add returns true only for a step not yet in the set, so each step is cut short at
            // most once and the loop can end. It is evaluated only while a find is open.
            pupil.PlayUntil(() => GuideData.IsGuideFinished || (IsFindOpen() && cutShort.Add(GuideData.GuideStep)));
            game.Restart();
        }

        // At least these four steps must have been interrupted, or the test would pass without
        // having tried anything; more are allowed.
        Assert.Superset(new HashSet<int> { 0, 2, 4, 10 }, cutShort);
        AssertInTime(game, pupil);

        // A panel alone is not enough: the find must also still be in the queue, so that the
        // restart has something to lose.
        bool IsFindOpen() => game.Find<FindPop>() != null && DiggedTreasureModel.Instance.HaveTreasure();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TappingAtRandomInBetweenNeverStrandsThePlayer(int seed)
    {
        using var game = Driver.Start(Saves.New, seed);
        var pupil = new Pupil(game);
        // The focus is asked for anew through the function, since the hole moves and disappears;
        // null means that there is none.
        var hand = new Monkey(game, seed) { Focus = () => Pupil.Mask.HasHole ? Pupil.Mask.touchZone.ScreenRect : null };

        // The condition has a side effect: each time it is checked, the hand makes up to four
        // random moves, so they fall in between the pupil's own actions.
        pupil.PlayUntil(
            () =>
            {
                hand.Meddle(mostMoves: 4, isDone: () => GuideData.IsGuideFinished);
                return GuideData.IsGuideFinished;
            },
            within: QuarterHour
        );

        AssertInTime(game, pupil);
    }

    /// <summary>
    /// Reads the step number from the JSON text in the first argument of each guide event, in the
    /// order sent.
    /// </summary>
    static IEnumerable<int> ReportedSteps(Driver game) =>
        game
            .Events.Where(sent => sent.Name == "tavimo_game_guide")
            .Select(sent => (int)JsonNode.Parse((string)sent.Arguments[0])!["guideid"]!);

    static void AssertInTime(Driver game, Pupil pupil)
    {
        Assert.InRange(game.Seconds, 0, QuarterHour);
        Assert.InRange(pupil.LongestWait, 0, LongestWait);
        AssertEverythingWasLearnt();
    }

    static void AssertEverythingWasLearnt()
    {
        // The end state stands for the lessons: at least two miners hired, all three facilities
        // past stage 0, one piece on show, and neither mask nor pause left behind.
        Assert.True(Pupil.Mask.IsOpen && !GameData.IsGamePause);
        Assert.InRange(CharacterModel.Instance.GetOwnedCharacters().Length, 2, int.MaxValue);
        Assert.All<IFacilityModel>(
            [SalesmanModel.Instance, StorageModel.Instance, ElevatorModel.Instance],
            facility => Assert.NotEqual(0, facility.StageID)
        );
        Assert.Contains(TreasureBagModel.Instance.MyTreasures, piece => piece.status == ExhibitStatus.Showing);
    }

    /// <summary>
    /// The hole and its finger are on the screen, a tap there gets past the overlay, and one in the far corner of the
    /// screen does not, in the hall too.
    /// </summary>
    static void AssertHoleIsOnSomething(Driver game, Prompt prompt)
    {
        // Other prompts have no hole to check.
        if (prompt is not (Prompt.TapHole or Prompt.HoldHole))
            return;
        var (mask, screen) = (Pupil.Mask, new Rect(Vector2.Zero, Screen.Size));
        Assert.True(screen.Contains(mask.touchZone.ScreenPoint));
        // With nothing picked the value is null, which also passes: the point must merely not
        // belong to the overlay.
        Assert.NotEqual(true, Picking.At(mask.touchZone.ScreenPoint)?.Graphic.Node.IsWithin(mask.Node.Parent!));
        var hole = mask.touchZone.ScreenPoint / screen.Size;
        // Takes the corner opposite the hole on both axes: a hole at (0.3, 0.7) of the screen
        // gives (0.98, 0.02), well away from it.
        var farCorner = new Vector2(hole.X < 0.5f ? 0.98f : 0.02f, hole.Y < 0.5f ? 0.98f : 0.02f) * screen.Size;
        Assert.Same(mask, Picking.At(farCorner)?.Graphic);
        // Hidden fingers may be anywhere, so only active ones must point into the hole.
        foreach (var finger in new[] { mask.finger, mask.StaticFinger }.Where(finger => finger.Active))
            Assert.True(mask.touchZone.ScreenRect.Contains(game.PointOf(finger)));
        Assert.True(!mask.StaticFinger.Active || screen.Contains(mask.StaticFingerIcon.ScreenPoint));
    }
}
