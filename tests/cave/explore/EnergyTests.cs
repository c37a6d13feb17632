/*
 * Checks how the hero's energy is spent by walking, regained over time or by a video, and shown in
 * the alert at the cave mouth. Energy is stored with a timestamp, and HoleDataModel credits the
 * time between that stamp and now when it loads. While the game runs, EnergyTimer adds the points
 * one by one outside the cave, and inside it the count can only fall or be refilled.
 */
namespace Strata.Tests.Cave;

/// <summary>The hero's energy by the wall clock, and the alert that waits for it.</summary>
public sealed class EnergyTests
{
    const int Period = HoleDataModel.SecondsPerPoint;

    static readonly HoleStructureVO FirstCave = Saves.Caves[0];

    static HoleDataModel Data => HoleDataModel.Instance;

    [Theory]
    [InlineData(40, 100, 45, 8)]
    [InlineData(95, 600, 100, null)]
    [InlineData(40, -30, 40, Period)]
    [InlineData(-7, 0, HoleDataModel.MaxEnergy, null)]
    public void TimeAwayIsCreditedInWholePeriods(int saved, int secondsAway, int energy, int? countdown)
    {
        // The first case credits five whole periods of 18 seconds out of 100, giving 45. The 10
        // seconds left over count towards the next point, which is due in 8. A stamp in the future
        // credits nothing and starts a full period, and a negative energy is replaced by the
        // maximum. All this relies on a new ManualClock starting at the driver's time.
        var stamp = (int)new ManualClock().Now.ToUnixTimeSeconds() - secondsAway;
        var save = Saves.AfterTutorial.With("HoleHeroEnergy", saved).With("HoleHeroEnergyTime", stamp);
        using var game = Driver.Boot(folder: save.ToFolder());

        Assert.Equal((energy, countdown), (Data.HoleHeroEnergy, Data.EnergyTimer?.Duration));
    }

    [Fact]
    public void TheAlertLetsTheHeroInAsSoonAsHeIsRested()
    {
        using var game = Driver.Start(Saves.AtCave(FirstCave).With("HoleHeroEnergy", 97));
        var alert = game.TapCaveMouth(FirstCave.Depth);
        Assert.False(game.CanTap(alert.btnGo));
        Assert.True(game.CanTap(alert.btnVideo));

        // From 97, two periods bring 99, and that already opens the way in. The extra two seconds
        // allow for the steps in between.
        game.WaitUntil(() => game.CanTap(alert.btnGo), within: 2 * Period + 2);
        Assert.Equal(99, Data.HoleHeroEnergy);
        Assert.False(alert.btnVideo.Node.Active);
        Assert.True(game.Shows(GameTimer.FormatTime2(Data.ResetTimes)));

        // The countdown goes on after the hero may enter, and disappears when the last point is
        // in.
        game.WaitUntil(() => !alert.txtEnergyTimer.Node.Active, within: Period + 2);
        Assert.Equal(HoleDataModel.MaxEnergy, Data.HoleHeroEnergy);
        game.Tap(alert.btnClose);
        game.WaitUntilGone(alert);
        Assert.True(UIManager.Instance.mainPage.IsShowMainUI);
    }

    [Fact]
    public void WalkingCostsEnergyWhichComesBackOnlyOutside()
    {
        using var game = Driver.Start(Saves.AtCave(FirstCave).With("HoleHeroEnergy", 10));
        game.EnterCave(FirstCave.Depth);
        // The saved 10 has become the maximum by the time he is inside, so the cost of the walk is
        // measured from there.
        Assert.Equal(HoleDataModel.MaxEnergy, Data.HoleHeroEnergy);

        var (start, goal) = (game.Cave.hero.Position, game.Cave.Treasures[0].Position);
        game.SteerTo(goal);
        game.Play(1);
        var left = Data.HoleHeroEnergy;
        var beeline = Vector3.Distance(start, goal) / FirstCave.DistancePerEnergy;
        // The straight line gives the least cost, less one for rounding to whole points, and
        // detours may double it. A beeline worth 20 allows 19 to 40.
        Assert.InRange(HoleDataModel.MaxEnergy - left, beeline - 1, 2 * beeline);

        // Two periods inside the cave would be worth two points, yet the count must be unchanged
        // on leaving. One period outside then gives exactly one.
        game.Play(2 * Period);
        game.LeaveCave();
        Assert.Equal(left, Data.HoleHeroEnergy);
        game.Play(Period + 1);
        Assert.Equal(left + 1, Data.HoleHeroEnergy);
    }

    [Fact]
    public void AVideoPutsAnExhaustedHeroBackOnHisFeet()
    {
        using var game = Driver.Start(Saves.AtCave(FirstCave));
        game.EnterCave(FirstCave.Depth);
        var goal = game.Cave.Treasures[0].Position;
        // A single point is too little to reach the goal, so SteerTo reports failure and the
        // joystick is taken away. The same goal must be reachable after the video.
        Data.HoleHeroEnergy = 1;
        Assert.False(game.SteerTo(goal));
        Assert.False(game.CavePage.joystick.Node.Active);

        var alert = game.WaitForPop<VideoConfirmPop>();
        game.Tap(alert.btnVideo);
        game.WatchVideo();
        game.WaitUntilGone(alert);
        Assert.Equal(HoleDataModel.MaxEnergy, Data.HoleHeroEnergy);
        Assert.True(game.SteerTo(goal));
    }
}
