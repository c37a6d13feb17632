using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class SpeedUpTests
{
    static float Energy(Driver game) => game.Hud.speedUp.gauge._manualAccProgress.FillAmount;

    [Fact]
    public void HoldingSpeedsTheDigUntilTheEnergyRunsOut()
    {
        using var game = Driver.Start(Plain);
        game.WaitForHud();
        var fullTank = Global("SpeedUpEnergyMaxValue") / Global("SpeedUpEnergyCost");

        game.Press(game.PointOf(game.Hud._btnManualAcc));
        game.Play(fullTank / 2);
        Assert.Equal(Global("SpeedUpMultiply"), GameData.GameSpeed);
        Assert.InRange(Energy(game), 0.45, 0.65);

        game.WaitUntil(() => GameData.GameSpeed == 1, within: fullTank);
        Assert.Equal(0, Energy(game));

        // The finger is still down, but the gauge refills and the dig stays slow.
        game.Play(1);
        Assert.Equal(1, GameData.GameSpeed);
        Assert.True(Energy(game) > 0);

        game.Release();
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.InRange(Energy(game), 0, 0.2);
    }

    [Fact]
    public void LettingGoSlowsTheDigAndThePauseOverridesTheHold()
    {
        using var game = Driver.Start(Plain);
        game.WaitForHud();
        game.Hold(game.Hud._btnManualAcc, 0.5);
        Assert.Equal(1, GameData.GameSpeed);

        // A pop slides the button away from under the finger, and letting go still counts.
        game.Press(game.PointOf(game.Hud._btnManualAcc));
        game.Play(0.2);
        UIManager.ShowPop(new MinerPopCtr());
        var roster = game.WaitForPop<MinerPop>();
        game.Play(1);
        game.Release();
        game.Step();
        Assert.Equal(1, GameData.GameSpeed);
        game.Close(roster);

        GameData.IsGamePause = true;
        game.Press(game.PointOf(game.Hud._btnManualAcc));
        game.Play(0.2);
        Assert.Equal(0, GameData.GameSpeed);
    }

    [Fact]
    public void TheVideoSpeedUpRefillsTheGaugeSurvivesARestartAndEndsOnTime()
    {
        using var game = Driver.Start(Plain.WithFloat("acc_energy", 1));
        game.Tap(game.Open<SpeedAlertPop>(game.Hud._btnVideoAcc).btnVideo);
        game.WatchVideo();
        var end = game.Clock.Now.AddSeconds(Global("SuperSpeedUpTime"));
        game.WaitForHud();
        game.Play(0.5);
        Assert.Equal(1, Energy(game));
        Assert.False(game.CanTap(game.Hud._btnVideoAcc));

        game.Hold(game.Hud._btnManualAcc, 0.2);
        Assert.Equal(Global("SuperSpeedUpMultiply"), GameData.GameSpeed);

        game.Restart(away: end - game.Clock.Now - TimeSpan.FromSeconds(12));
        Assert.Equal(Global("SuperSpeedUpMultiply"), GameData.GameSpeed);
        Assert.StartsWith("00:", game.Hud.speedUp.gauge._videoAccText.Value);

        game.WaitUntil(() => GameData.GameSpeed == 1);
        Assert.InRange((game.Clock.Now - end).TotalSeconds, -1.5, 1);
        game.DropPops();
        game.WaitUntil(() => game.CanTap(game.Hud._btnVideoAcc));
        Assert.Equal("超级加速", game.Hud.speedUp.gauge._videoAccText.Value);
    }

    [Fact]
    public void DecliningTheVideoChangesNothing()
    {
        using var game = Driver.Start(Plain);
        game.Tap(game.Open<SpeedAlertPop>(game.Hud._btnVideoAcc).btnClose);
        game.WaitForHud();
        Assert.Equal(1, GameData.GameSpeed);
    }
}
