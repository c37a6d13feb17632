/*
 * Checks the panels of the lift, the porters and the storage, which share one base and are mostly
 * tested by the same theories. The small switches below map a Facility to its model, its panel and
 * its capacity in the dig, so a new facility needs an entry in each of them. A test opens the
 * panel on the surface, buys or is refused, and compares coins, texts and the state of the dig.
 */
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class FacilityPanelTests
{
    public enum Facility
    {
        Lift,
        Transport,
        Storage,
    }

    public static TheoryData<Facility> All => [.. Enum.GetValues<Facility>()];

    /// <summary>
    /// Each facility stands at stage 1. No depth is added, so the next stage is still out of reach,
    /// which the refusal test needs, while Deep opens it.
    /// </summary>
    static Saves Built => Plain.WithLift(1).WithPorters(1).WithStorage(1);
    static Saves Deep => Built.AtDepth(30);

    static IFacilityModel ModelOf(Facility facility) =>
        facility switch
        {
            Facility.Lift => ElevatorModel.Instance,
            Facility.Transport => SalesmanModel.Instance,
            _ => StorageModel.Instance,
        };

    static FacilityPop Open(Driver game, Facility facility) =>
        facility switch
        {
            Facility.Lift => game.Open<ElevatorPop>(game.Hud.Elevator3DClickArea),
            Facility.Transport => game.Open<SalesmanPop>(game.Hud.Transport3DClickArea),
            _ => game.Open<StoragePop>(game.Hud.Storage3DClik3DArea),
        };

    /// <summary>
    /// Read from the carriers, porters and store that are at work, not from the models. A purchase
    /// that changes only the numbers in the panel would be noticed.
    /// </summary>
    static double CapacityInTheDig(Driver game, Facility facility) =>
        facility switch
        {
            Facility.Lift => game.Dig.Elevator!.carriers[0].MaxStorage,
            Facility.Transport => game.Dig.TransportCTR.Porters[0].MaxStorage,
            _ => game.Dig.MineStorage.MaxStorage,
        };

    [Theory]
    [MemberData(nameof(All))]
    public void AStageAndAPropertyEachTakeTheirPriceAndChangeTheDig(Facility facility)
    {
        using var game = OnSurface(Deep.WithCoins(Fortune));
        var panel = Open(game, facility);
        // The price is read before Buy taps the button. Afterwards CurrentStage is the next stage,
        // with a price of its own.
        Buy(panel.btnUpgrade, ModelOf(facility).CurrentStage.EvolutionCost);
        Assert.Equal("等级2", panel.txtCurrentLv.Value);

        var row = panel.lines[0].extraItem;
        Buy(row.btnBuy, row.CurrTypeVO.Cost);
        Assert.Equal("已买1次", row.txtBuyCount.Value);
        Assert.Equal($"+{row.CurrTypeVO.ValueAdded}", panel.lines[0].txtCurrentAdd.Value);

        game.Close(panel);
        Assert.Equal(MathUtil.NumberString(game.Coins), game.Hud.CoinText.Value);

        void Buy(ButtonEffect button, double price)
        {
            var (coins, capacity) = (game.Coins, CapacityInTheDig(game, facility));
            game.Tap(button);
            Assert.Equal(coins - price, game.Coins);
            Assert.True(CapacityInTheDig(game, facility) > capacity);
        }
    }

    [Theory]
    [MemberData(nameof(All))]
    public void ARefusalNamesTheDepthOrTheStageThatIsMissing(Facility facility)
    {
        // With a fortune at hand, coins cannot be the reason for a refusal.
        using var game = OnSurface(Built.WithCoins(Fortune));
        var panel = Open(game, facility);
        game.Tap(panel.btnUpgrade);
        Assert.Contains("挖掘深度不够", Toast);
        Assert.Equal((Fortune, 1), (game.Coins, ModelOf(facility).StageID));

        var row = panel.lines[0].extraItem;
        // Buys until the stage allows no more and the button turns gray. The tap that follows must
        // name the missing stage and cost nothing.
        while (!row.btnBuy.Gray)
            game.Tap(row.btnBuy);
        var coins = game.Coins;
        game.Tap(row.btnBuy);
        Assert.Contains($"{ModelOf(facility).CurrentStage.Name}需要达到{row.CurrTypeVO.StageLimit}级", Toast);
        Assert.Equal($"{row.CurrTypeVO.StageLimit}级\n可购买", row.txtBuyName.Value);
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void TooFewCoinsBringTheFreeMoneyOfferAndTheButtonWakesWhenTheyArrive()
    {
        using var game = OnSurface(Deep.WithCoins(100));
        var panel = Open(game, Facility.Lift);
        var price = ElevatorModel.Instance.CurrentElevator.EvolutionCost;
        Assert.Equal(Consts.CashDisableColor, panel.txtUpgradeCash.Color);

        game.Tap(panel.btnUpgrade);
        Assert.Contains($"还差 {MathUtil.NumberString(price - 100)}", Toast);
        game.Tap(game.WaitForPop<GetFreeMoneyPop>().btnClose);
        Assert.Equal(100, game.Coins);

        // The 100 coins plus the price leave exactly 100 after the purchase. The panel stays open,
        // so its button has to notice the new balance by itself.
        GameData.AddCoin(price, null);
        game.WaitUntil(() => !panel.btnUpgrade.Gray, within: 1.5);
        game.TapWhenReady(panel.btnUpgrade);
        Assert.Equal((100, 2), (game.Coins, ElevatorModel.Instance.StageID));
        game.Close(panel);
    }

    [Fact]
    public void TheFirstLiftIsUnlockedWithoutCoinsAndALaterTypeReplacesIt()
    {
        // No lift is built yet and there are no coins, so the first one has to be free.
        using var game = OnSurface(Plain.AtDepth(10));
        var panel = Open(game, Facility.Lift);
        Assert.Equal("解锁", panel.txtUpgradeName.Value);
        game.Tap(panel.btnUpgrade);
        Assert.Equal(0, game.Coins);
        Assert.IsType<ElevatorBascket>(game.Dig.Elevator);
        Assert.False(panel.lines[2].extraItem.Node.Active);

        var lift = ElevatorModel.Instance;
        // Moves the stage on until the next one is of another type, without paying. The panel
        // learns nothing of this, which is why ShowInfo has to be called before its text is read.
        while (lift.NextElevator!.TypeNumber == 1)
            lift.StageID++;
        panel.ShowInfo();
        Assert.True(game.Shows($"更换为{lift.NextElevator.Name}") && !game.Shows("容量+"));
    }

    [Fact]
    public void TheLastStageCannotBeBoughtAgain()
    {
        var stages = Saves.Rows<SalesmanVO>("Salesman_Evolution");
        // Starts one stage before the last, at the depth which that step asks for, so a single
        // purchase reaches the end.
        using var game = OnSurface(
            Built.AtDepth(stages[^2].EvolutionDepth).With("SalemanID", stages.Length - 2).WithCoins(Fortune)
        );
        var panel = Open(game, Facility.Transport);
        game.Tap(panel.btnUpgrade);
        Assert.True(panel.groupMaxStage.Node.Active && !game.CanTap(panel.btnUpgrade));

        // A price of 1 is easily paid, and calling the handler passes by the button that can no
        // longer be tapped. Only the handler's own check for the last stage can then keep the
        // coins.
        SalesmanModel.Instance.CurrentSalesman.EvolutionCost = 1;
        panel.OnClickUpgrade();
        Assert.Equal(Fortune - stages[^2].EvolutionCost, game.Coins);
    }

    [Fact]
    public void TheOverflowIsPaidOnceHoweverFastThePlayerTaps()
    {
        using var game = OnSurface(Plain.WithStorage(1).WithStock(stored: 0, overflow: 200));
        var panel = (StoragePop)Open(game, Facility.Storage);
        // Worked out before the clicks, because the payout empties the overflow. The next line
        // makes sure that there is something to pay, or paying nothing would pass.
        var expected = game.Coins + game.Dig.MineStorage.storage.OverFlow.Price;
        Assert.True(expected > game.Coins);

        // Two clicks inside one frame, with no physics step between them.
        var point = game.PointOf(panel.btnSaved);
        // Press, release, press, release: both clicks are queued before the game runs on, so the
        // second arrives before the panel can have hidden the button.
        foreach (var down in (bool[])[true, false, true, false])
            Input.QueueButton(point, down);
        game.Play(0.2);
        Assert.Equal(expected, game.Coins);
        Assert.Equal((false, 0), (panel.groupSaved.Node.Active, panel.currSpaceSavedPro.Value));
    }
}
