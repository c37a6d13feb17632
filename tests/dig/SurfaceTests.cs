/*
 * Follows dug earth above ground: from one bag to another, into the mine storage and its overflow,
 * and on to the porters, and checks how purchases change the village. Apart from the plain bag
 * test, each test starts a game from a prepared save and disposes of it at the end. Deliver stands
 * in for digging: it fills the first miner and unloads it into the storage without waiting for any
 * walk.
 */
namespace Strata.Tests.Dig;

public class SurfaceTests
{
    static readonly int Earth = Saves.Rows<EarthMaterialVO>("EarthMaterial")[0].EarthMaterialID;

    [Fact]
    public void ABagHandsOverWholeMaterialsInOrderAndSplitsTheLast()
    {
        MaterialBag bag = new(),
            carrier = new() { Capacity = 60 };
        bag.Add(new(1, 30));
        bag.Add(new(2, 50));

        // After both passes the carrier's 60 are used up by all 30 of material 1 and 30 of the 50
        // of material 2, so 20 stay in the bag.
        GameManager.DirtPass(bag, carrier);
        GameManager.DirtPass(bag, carrier);

        Assert.Equal([new(2, 20)], bag.Amounts.ToArray());
        Assert.Equal([new(1, 30), new(2, 30)], carrier.Amounts.ToArray());
        Assert.Equal((20, 60), (bag.Total, carrier.Total));
    }

    /// <summary>
    /// ID becomes the real Earth id before loading. A type listed twice counts once, with its first
    /// amount (120.5, not 127.5). Null entries, type -1 and negative amounts are dropped, and
    /// broken JSON or a bare list loads as an empty storage.
    /// </summary>
    [Theory]
    [InlineData("""{"storageList":[{"earthType":ID,"earthVal":120.5},{"earthType":ID,"earthVal":7}]}""", 120.5)]
    [InlineData("""{"storageList":[null,{"earthType":-1,"earthVal":5},{"earthType":ID,"earthVal":-5}]}""", 0)]
    [InlineData("""{"storageList":[{"earthType":ID,"earth""", 0)]
    [InlineData("[]", 0)]
    public void TheStorageLoadsWhatIsSound(string saved, double expected)
    {
        using var game = Driver.Start(Pits.Begun.With("GameStorage", saved.Replace("ID", $"{Earth}")));

        Assert.Equal(expected, game.Stored);
    }

    [Fact]
    public void TheStorageOverflowsThenLosesAndPortersLeaveTheOverflow()
    {
        using var game = Driver.Start(Pits.Begun.WithPorters(3));
        var storage = game.Dig.MineStorage;

        // Twice what storage and overflow hold together: both fill up and the rest is lost, yet
        // the miner still ends empty.
        Deliver(game, 2 * (storage.MaxStorage + storage.MaxOverFlow));
        Assert.Equal((0, 0), (game.FirstMiner.CurrentStorge, storage.RestOverFlow));
        game.HurryUntil(() => storage.CurrentStorage == 0);
        // The overflow still has no room left, so the porters emptied only the storage proper.
        Assert.Equal(0, storage.RestOverFlow);

        storage.ClearOverFlow();
        Assert.Equal("""{"storageList":[],"overFlowList":[]}""", PlayerPrefsJSON.GetString("GameStorage"));
    }

    [Fact]
    public void PortersQueueApartAndTheFirstLeavesWithWhatThereIs()
    {
        using var game = Driver.Start(Pits.Begun.AtDepth(150).WithPorters(2));
        var porters = game.Dig.TransportCTR.Porters;
        // Once the first stands by and none may move, the queue is at rest and the gaps can be
        // measured.
        game.HurryUntil(() => porters[0].IsStandBy && porters.All(porter => !porter.MovePermission));
        Assert.All(
            porters.Zip(porters.Skip(1)),
            pair => Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second.Node.Position), 1.5, 2)
        );

        // No frame is stepped after this, so the delivery itself must load the porter and send it
        // off.
        Deliver(game, 5);

        Assert.False(porters[0].IsStandBy);
        Assert.Equal(5, porters[0].CurrentStorage);
    }

    [Fact]
    public void PurchasesChangeTheVillageAtOnce()
    {
        using var game = Driver.Start(Pits.Begun.WithPorters(1).WithStorage(1));
        var team = game.Dig.TransportCTR;
        var (count, space) = (team.Porters.Count, team.Porters[0].MaxStorage);
        Deliver(game, 10);

        SalesmanModel.Instance.SetPropertyLevel(Enums.SalemanProperty_Number, 1);
        SalesmanModel.Instance.SetPropertyLevel(Enums.SalemanProperty_Space, 1);
        StorageModel.Instance.StageID = int.MaxValue;
        MaterialCompanyModel.Instance.CompanyStage = Saves.Rows<MaterialCompanyVO>("MaterialCompany")[^1].Stage;

        // Nothing is stepped since the purchases, so each must take effect inside its setter.
        Assert.Equal(count + 1, team.Porters.Count);
        Assert.All(team.Porters, porter => Assert.True(porter.MaxStorage > space));
        Assert.Equal((3, 2), (Shown("warehouse"), Shown("factory")));
        Assert.Equal(10, game.Stored);

        // Single also fails the test when no variant, or more than one, is active.
        static int Shown(string building) =>
            Scenes.Find($"Env/Environment/{building}")!.Children.Single(variant => variant.Active).SiblingIndex;
    }

    static void Deliver(Driver game, double amount)
    {
        // Leftover dirt would add to the amount, so the miner is emptied first.
        game.FirstMiner.ClearAllDirt();
        game.FirstMiner.AddDirt(new(Earth, amount));
        game.Dig.MinerToMineStorage(game.FirstMiner);
    }
}
