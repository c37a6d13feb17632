/*
 * Checks how the hammers that cleaning costs are spent, capped and won back over time. Period is
 * the number of seconds that returns one hammer, and both the clock jump and the restarts with
 * time away are measured in it.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Treasures;

public sealed class HammerTests : TreasureTest
{
    static int Most => (int)Global("HammerMaxNumber");
    static int Period => (int)Global("HammerRecovery");

    [Fact]
    public void HammersRunDownAVideoStandsInAndTheyComeBackWhileThePopIsOpen()
    {
        var gem = FirstFind(TreasureType.OnlyKnockCleaning);
        var pop = OpenCleaning(gem);
        // Runs Most + 1 times: the last round starts with no hammers, a video pays for it, and the
        // count stays at 0.
        for (var left = Most; left >= 0; left--)
        {
            Assert.Equal(($"{left}/{Most}", left == 0), (pop.txtHammerCount.Value, pop.btnKnock.isVideoButton));
            Game.DealWith(pop);
            pop = OpenCleaning(gem);
        }
        Assert.Equal(0, pop.HammerCount);
        Assert.True(Game.Shows("后恢复1个锤子"));

        Game.Clock.Advance(TimeSpan.FromSeconds(Period));
        Game.Step(3);
        Assert.Equal((1, false), (pop.HammerCount, pop.btnKnock.isVideoButton));
        Assert.StartsWith(GameTimer.FormatTime2(Period), pop.txtHammerTime.Value);
    }

    /// <summary>
    /// Three hammers are missing. 2.5 periods return two and leave half a period to run; 1000 fill
    /// the supply and blank the timer; a clock set back returns none and starts a full period.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 0.5)]
    [InlineData(2.5, 2, 0.5)]
    [InlineData(1000, 3, null)]
    [InlineData(-1000, 0, 1.0)]
    public void TimeAwayIsCreditedAtTheNextOpening(double periodsAway, int regained, double? periodsToNext)
    {
        const int spent = 3;
        OpenCleaning().ChangeHammerCount(-spent);
        Game.Step();
        Restart(secondsAway: periodsAway * Period);

        var pop = OpenCleaning();
        Assert.Equal(Most - spent + regained, pop.HammerCount);
        if (periodsToNext is { } share)
            Assert.InRange(
                TimeSpan.Parse("00:" + pop.txtHammerTime.Value[..5]).TotalSeconds,
                share * Period - 10,
                share * Period
            );
        else
            Assert.Equal("", pop.txtHammerTime.Value);

        Game.TapWhenReady(pop.btnClose);
        Game.WaitUntilGone(pop);
        // Opening again must not credit the same time twice.
        Assert.Equal(Most - spent + regained, OpenCleaning().HammerCount);
    }
}
