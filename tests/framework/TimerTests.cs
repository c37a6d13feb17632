/*
 * Exercises the Timer's scheduled calls, its offline time and its play-day count, then the
 * GameTimer's countdown and time formats. The driver controls the time: Play and Step run frames,
 * Restart begins a new run after a given absence, and Clock.Advance moves only the wall clock.
 * xUnit creates a new instance for each case, so each has a freshly booted game, which Dispose
 * ends.
 */
namespace Strata.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    readonly Driver _game = Driver.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CallsComeOnScaledTimeUntilTheyAreSpentOrRemoved()
    {
        var calls = "";
        Timer.Instance.TickCall(this, () => calls += "t", 0, 1, -1);
        // This call is limited to two runs and is spent within the first second, before the
        // endless one (-1) comes at about 1 and 2 seconds. That gives "22" and then "tt" after the
        // "n".
        Timer.Instance.TickCall(new object(), () => calls += "2", 0.2f, 0.2f, 2);
        // A negative delay counts as due at once, and a call added from inside a running call with
        // no delay must still run within the same step.
        Timer.Instance.DelayCall(this, () => Timer.Instance.DelayCall(this, () => calls += "n", 0), -5);
        _game.Step();
        Assert.Equal("n", calls);
        _game.Play(2.2);
        // Three seconds at scale 0 must add no "t", and the three after Remove must add none
        // either.
        Time.Scale = 0;
        _game.Play(3);
        Time.Scale = 1;
        Timer.Instance.Remove(this);
        _game.Play(3);
        Assert.Equal("n22tt", calls);
    }

    [Fact]
    public void RemovingACallSilencesItsFirstEntryAndRemovingAnOwnerSilencesAllOfIts()
    {
        var calls = 0;
        Action call = () => calls++;
        var (owner, other) = (new object(), new object());
        Timer.Instance.DelayCall(other, call, 0.5f);
        Timer.Instance.DelayCall(this, call, 0.5f);
        for (var i = 0; i < 3; i++)
            Timer.Instance.TickCall(owner, () => calls += 100, 0, 0.1f, -1);

        // The action was registered twice, and only the earlier entry, that of other, is removed.
        // The entry of this still fires and gives 1. Each surviving ticker of owner would add
        // hundreds, so the sum shows which removal failed.
        Timer.Instance.Remove(call);
        Timer.Instance.Remove(owner);
        _game.Play(1);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ASingleCallThatThrowsIsNotRepeated()
    {
        var calls = 0;
        _game.ExpectError("boom");
        // The counter rises before the throw, so a call that stayed in the list would reach 2
        // within the second.
        Timer.Instance.DelayCall(this, () => throw new InvalidOperationException($"boom {++calls}"), 0.1f);
        _game.Play(1);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnAbsenceIsPaidExactlyOnce()
    {
        // Settling first sets the starting point, so that the next absence is exactly 600.
        Timer.Instance.SettleOfflineTime();
        _game.Restart(TimeSpan.FromSeconds(600));
        Assert.Equal(600, Timer.Instance.OfflineTime);

        // Quitting before the credit must not lose it.
        _game.Play(3);
        _game.Restart();
        // An unpaid absence keeps its starting point, so the three seconds played since then are
        // included: 600 + 3.
        Assert.InRange(Timer.Instance.OfflineTime, 602, 604);

        Timer.Instance.SettleOfflineTime();
        _game.Restart();
        Assert.Equal(0, Timer.Instance.OfflineTime);
        _game.Play(5);
        _game.Restart(TimeSpan.FromSeconds(10));
        // Nothing was owed this time, so the five seconds played do not count and only the absence
        // of 10 remains.
        Assert.InRange(Timer.Instance.OfflineTime, 10, 12);
        // A clock set back by a year must give zero and not a negative absence.
        _game.Restart(TimeSpan.FromDays(-365));
        Assert.Equal(0, Timer.Instance.OfflineTime);
    }

    [Fact]
    public void ANewDateCountsAPlayDayAndRenewsTheFreeMoney()
    {
        Assert.Equal(1, Timer.Instance.PlayDays);
        GameData.FreeMoneyCount = 0;
        _game.Restart(TimeSpan.FromHours(1));
        Assert.Equal((1, 0), (Timer.Instance.PlayDays, GameData.FreeMoneyCount));
        // Nine days away count as one new play day, from 1 to 2, and the free money is back at 3.
        _game.Restart(TimeSpan.FromDays(9));
        Assert.Equal((2, 3), (Timer.Instance.PlayDays, GameData.FreeMoneyCount));

        _game.Step();
        _game.Clock.Advance(TimeSpan.FromDays(1));
        // A date that changes during a run is noticed when the game regains focus, without a
        // restart.
        Engine.SetFocus(true);
        Assert.Equal(3, Timer.Instance.PlayDays);
        Assert.Equal(2, _game.Events.Count(sent => sent.Arguments.Contains("played_day3")));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 598, 0)]
    public void ACountdownFollowsTheWallClockEvenAfterItIsSetBack(bool useDeltaTime, int left, int endings)
    {
        var ended = 0;
        var countdown = new GameTimer(600, () => ended++) { UseDeltaTime = useDeltaTime };
        // The clock first jumps far back, which must not lengthen the wait: the next 600 seconds
        // end the countdown, and the last second must not end it twice. With UseDeltaTime the
        // clock is ignored, so the same jumps leave it at 598.
        foreach (var seconds in new[] { -1e7, 600, 1 })
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            countdown.Update();
        }
        Assert.Equal((left, endings), (countdown.Duration, ended));
    }

    /// <summary>
    /// Negative input is written as zero. 3725 seconds are 1 hour, 2 minutes and 5 seconds, and the
    /// brief form drops the hour. Hours may grow past two digits, as 360000 / 3600 = 100.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00", "00:00")]
    [InlineData(3725, "01:02:05", "02:05")]
    [InlineData(360000, "100:00:00", "00:00")]
    public void TimesAreWrittenWithAndWithoutHours(int seconds, string full, string brief) =>
        Assert.Equal((full, brief), (GameTimer.FormatTime(seconds), GameTimer.FormatTime2(seconds)));
}
