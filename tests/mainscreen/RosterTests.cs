/*
 * Plays the miner roster: hiring, upgrading, equipment and the rows that have nothing to sell.
 * Rows are reached by their place in the list, and each row's Character carries the level and
 * price that the checks compare with the coins. A hire leads from the row through the reveal and
 * the greeting back to the HUD, so the steps of that test must stay in this order.
 */
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

public sealed class RosterTests
{
    static MinerPop Open(Driver game) => game.Open<MinerPop>(game.Hud.btnCharacter);

    [Fact]
    public void AHirePlaysTheRevealAndTheGreetingAndTheMinerDigs()
    {
        using var game = Paused(Plain.WithCoins(Fortune));
        var row = Open(game).Items[1];
        var price = row.Character.LevelVO.Cost;
        game.Tap(row.btnUnlockAndUpgrade);
        // Tapped again at once: one price may be taken and the level must be 1, not 2.
        game.Tap(row.btnUnlockAndUpgrade);
        Assert.Equal((Fortune - price, 1), (game.Coins, row.Character.CurrentLv));

        var reveal = game.WaitForPop<HireNewMinerPop>();
        Assert.False(game.CanTap(reveal.btnClose));
        game.TapWhenReady(reveal.btnClose);
        // A repeated tap on the closing reveal must do no harm to the greeting that follows.
        game.Tap(reveal.btnClose);

        var greeting = game.WaitFor<MinerHireDialogPop>();
        game.WaitUntil(() => game.Shows(row.Character.UnlockDialog));
        Assert.False(game.Hud.IsShowMainUI);
        game.Tap(Screen.Size / 2);
        game.Tap(Screen.Size / 2);
        game.WaitUntilGone(greeting);
        game.WaitForHud();

        // The game was paused until now; only a running dig lets the new miner fill his basket.
        GameData.IsGamePause = false;
        var miner = game.Dig.Miners.Single(miner => miner.CharacterVo == row.Character);
        game.WaitUntil(() => miner.CurrentStorge > 0);
    }

    [Fact]
    public void UpgradesTakeTheirPriceAndAnnounceNewEquipment()
    {
        using var game = Paused(Plain.WithCoins(Fortune));
        var row = Open(game).Items[0];
        // Read before the upgrades, because the row names the following equipment once this one is
        // unlocked.
        var (miner, equipment) = (row.Character, row.NextUpgradeEquipName);
        var goal = CharacterModel.Instance.GetNextStage(miner, out _, out _)!;
        while (miner.CurrentLv < goal.Level)
        {
            // Checked before each tap, so no toast may come earlier than the upgrade that reaches
            // the goal's level.
            Assert.Equal("", Toast);
            // Worked out before the tap, since LevelVO follows the level and holds the next price
            // afterwards.
            var expected = game.Coins - miner.LevelVO.Cost;
            game.Tap(row.btnUnlockAndUpgrade);
            Assert.Equal(expected, game.Coins);
        }
        Assert.Contains($"成功解锁装备 {equipment}", Toast);
        Assert.Equal(goal.Space, game.Dig.Miners[0].MaxStorge);

        game.Play(0.5);
        game.Tap(row.Node.GetAllInChildren<CharacterEquipItem>().Single(item => item.EquipName == equipment));
        game.Tap(row.btnItem2);
        game.Play(0.3);
        Assert.True(
            game.Shows($"背篓大小：{goal.Space}") && game.Shows($"下一级：+{miner.NextLevelVO!.Space - goal.Space}")
        );
    }

    [Fact]
    public void RowsSayWhyTheyOfferNothing()
    {
        var top = Saves.Rows<CharacterLevelVO>("Character_100001")[^1].Level;
        // One miner at the top level and no coins give three different rows: 0 is finished, 1 can
        // be hired but not paid for, and 2 waits for a greater depth.
        using var game = Paused(Plain.WithMiners(1, top));
        var rows = Open(game).Items;
        Assert.Equal((false, "最大级"), (rows[0].btnUnlockAndUpgrade.Node.Active, rows[0].txtLv.Value));
        Assert.False(rows[2].btnUnlockAndUpgrade.Node.Active);
        Assert.True(game.Shows($"挖到{rows[2].Character.UnlockDepth}米"));

        game.Tap(rows[1].btnUnlockAndUpgrade);
        game.WaitForPop<GetFreeMoneyPop>();
        Assert.Equal(0, rows[1].Character.CurrentLv);
    }

    [Fact]
    public void TheLastMinerCanBeScrolledToAndHired()
    {
        var last = Saves.Rows<CharacterVO>("Character")[^1];
        using var game = Paused(Plain.AtDepth(last.UnlockDepth).WithCoins(Fortune));
        // The last row starts outside the view, so its button can be tapped only once it has been
        // brought in.
        game.TapWhenReady(Open(game).Items[^1].btnUnlockAndUpgrade);
        Assert.Equal(last.CharacterID, game.WaitForPop<HireNewMinerPop>().Character.CharacterID);
    }
}
