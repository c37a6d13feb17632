/*
 * Plays the material company panel through a driven game: buying a stage, switching tabs, refusing
 * a purchase at the last stage, and running the timed price boost. Each test starts a game from a
 * prepared save, opens the panel by the factory's tap area and compares the screen with the
 * singleton models. Stage is looked up anew at each use, so it moves on after a purchase, whereas
 * a local such as first keeps the stage it was read from.
 */
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class FactoryTests
{
    static MaterialCompanyVO Stage => MaterialCompanyModel.Instance.CurrMaterialCompany;
    static EarthMaterialVO[] Materials => Saves.Rows<EarthMaterialVO>("EarthMaterial");

    static MatCompanyPop Open(Driver game) => game.Open<MatCompanyPop>(game.Hud.Factory3DClickArea);

    static List<MatCompanyItem> Rows(MatCompanyPop panel) => panel.Node.GetAllInChildren<MatCompanyItem>();

    [Fact]
    public void AStageNeedsMaterialsAndCoinsAndRaisesThePrices()
    {
        // Starts from AfterTutorial and not Plain, because Plain counts the materials as found and
        // the stage's demand for new ones would not be seen.
        using var game = OnSurface(Saves.AfterTutorial.With("DiggedNewMat", $"{Materials[0].EarthMaterialID}"));
        var panel = Open(game);
        var first = Stage;
        game.Tap(panel.btnUpgrade);
        Assert.Contains($"需要发现{first.UnlockEarthMaterialNumber}种新材料", Toast);

        // Without a listener, the additions below change the model and call nothing back in the
        // page.
        EarthMaterialModel.Instance.OnDiggedNewMatChanged = null;
        foreach (var material in Materials.Take(first.UnlockEarthMaterialNumber))
            EarthMaterialModel.Instance.AddDiggedEarthMaterial(material.EarthMaterialID, material.EarthMaterialID);
        game.Play(0.1);
        Assert.True(game.Shows($"已发现{first.UnlockEarthMaterialNumber}种新材料"));
        game.Tap(panel.btnUpgrade);
        var offer = game.WaitForPop<GetFreeMoneyPop>();
        game.Tap(offer.btnClose);
        game.WaitUntilGone(offer);

        // Coins that arrive under the finger bring no offer of the coins still missing.
        game.Press(game.PointOf(panel.btnUpgrade));
        // The coins arrive between press and release, so the release must judge the new balance.
        // Cost + 5 less the Cost leaves the 5 coins asserted below, along with stage 2.
        GameData.AddCoin(first.Cost + 5, null);
        game.Release();
        Assert.Null(game.Find<GetFreeMoneyPop>());
        game.TapWhenReady(panel.btnUpgrade);
        Assert.Equal((5, 2), (game.Coins, Stage.Stage));
        // Prices are indexed from zero by stage, so index 1 is the price at stage 2.
        Assert.Equal($"{Materials[0].PricePerUnit[1]}", Rows(panel)[0].txtSellPrice.Value);
        game.Close(panel);
    }

    [Fact]
    public void EachTabListsItsOwnKindFromTheTop()
    {
        using var game = OnSurface(Plain);
        var panel = Open(game);
        game.Scroll(game.PointOf(panel.mapScrollView), -3);
        game.Play(0.5);
        Assert.True(panel.mapScrollView.Offset > 0);

        game.Tap(panel.tabContainer.Children[1]);
        game.Step();
        var ores = Materials.Where(material => material.Type == Enums.EarthMaterialType.Mineral);
        Assert.Equal(ores.Select(ore => ore.Name), Rows(panel).Select(row => row.txtTitle.Value));
        Assert.Equal(0, panel.mapScrollView.Offset);
    }

    [Fact]
    public void TheLastStageCannotBeBoughtAgain()
    {
        var last = Saves.Rows<MaterialCompanyVO>("MaterialCompany")[^1];
        using var game = OnSurface(Plain.With("CompanyStage", last.Stage).WithCoins(Fortune));
        // At a cost of 1 a wrong purchase would be affordable and would show as Fortune - 1.
        // Calling the handler directly also tests its own guard, not just the disabled button.
        Stage.Cost = 1;
        var panel = Open(game);
        Assert.False(game.CanTap(panel.btnUpgrade));
        panel.OnClickUpgrade();
        Assert.Equal(Fortune, game.Coins);
    }

    [Fact]
    public void TheBoostSurvivesARestartAndEndsOnTime()
    {
        using var game = OnSurface(Plain);
        var panel = Open(game);
        game.Tap(panel.btnVideo);
        game.WatchVideo();
        var end = game.Clock.Now.AddSeconds(Stage.MaterialCompanyEnhanceTime);
        Assert.Equal(Stage.MaterialCompanyEnhanceMulti, GameData.MatCompanyPriceMulti);
        Assert.False(game.CanTap(panel.btnVideo) || game.Shows("启用"));

        // Leaves about 12 seconds of boost after the restart: enough to see it still running, then
        // to time its end against the moment computed before.
        game.Restart(away: end - game.Clock.Now - TimeSpan.FromSeconds(12));
        Assert.Equal(Stage.MaterialCompanyEnhanceMulti, GameData.MatCompanyPriceMulti);
        game.WaitUntil(() => GameData.MatCompanyPriceMulti == 1);
        Assert.InRange((game.Clock.Now - end).TotalSeconds, -1.5, 1);
    }

    [Fact]
    public void ABoostThatEndedWhileTheDigWasAwayIsOver()
    {
        using var game = Paused(Plain);
        // Kept so that the wait below can tell the reloaded scene's page from this one.
        var hud = game.Hud;
        hud.StartMatCompanyTimer();
        game.Clock.Advance(TimeSpan.FromSeconds(Stage.MaterialCompanyEnhanceTime));
        Scenes.Load("Main");
        game.WaitUntil(() => game.Hud != hud && game.Hud.IsEnabled);
        Assert.Equal(1, GameData.MatCompanyPriceMulti);
    }

    [Fact]
    public void ANewMaterialShowsItsCardAndTheHudReturns()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var card = game.WaitForPop<NewMatFoundPop>();
        Assert.Equal(Materials[0].Name, card.txtTitle.Value);
        game.TapWhenReady(card.btnOK);
        game.WaitForHud();
    }
}
