/*
 * Lets the scripted player play half an hour of a new game in process, then checks the figures he
 * returns and the state he leaves in the game's models. The models are read while the Driver is
 * still undisposed.
 */
namespace Strata.Tests.WholeGame;

public class PlaythroughTests
{
    [Fact]
    public void TheFirstHalfHourKeepsANewPlayerBusy()
    {
        using var game = Driver.Start(Saves.New);
        var diary = new StringWriter();

        var figures = new Playthrough(game, diary).Play(hours: 0.5);

        Assert.True(figures.Errors == 0, $"{diary}");
        // A tutorial that never ended has no time; the largest double puts it outside the range,
        // so the test fails.
        Assert.InRange(figures.TutorialMinutes ?? double.MaxValue, 1, 15);
        Assert.InRange(figures.LongestWaitMinutes, 0.1, 3);
        Assert.InRange(figures.Depth, 10, 30);

        // Every part of the early game has had its turn.
        Assert.True(CharacterModel.Instance.Mission_HireMinerCount() > 2, "Nobody was hired after the tutorial.");
        Assert.True(MaterialCompanyModel.Instance.CompanyStage > 1, "The factory was never upgraded.");
        Assert.True(SecretMerchantModel.Instance.MerchantGetMoney > 0, "The merchant bought nothing.");
        Assert.True(MissionModel.Instance.CurrMissionID > 15, $"The missions stalled:\n{diary}");
        Assert.True(
            TreasureBagModel.Instance.MyTreasures.Count(piece => piece.boothID > 0) > 2,
            "The hall stayed bare."
        );
    }
}
