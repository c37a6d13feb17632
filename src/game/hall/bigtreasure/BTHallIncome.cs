/*
 * Supplies the shared hall account with what is particular to big treasures: one revenue for each
 * treasure owned, a ceiling looked up by the dig's top depth, and payment in mysterium.
 */
namespace Strata.Game;

/// <summary>The mysterious matter that the owned big treasures earn, shown or not.</summary>
public sealed class BTHallIncome : HallAccount<BTHallIncome>
{
    public BTHallIncome()
        : base("BTHallIncome", "BTBoothCoins", "BTMysteriumOfflineMultiply") => Init();

    protected override IHall Hall => BTHallManager.Instance;

    protected override IEnumerable<int> Revenues =>
        HoleDataModel.Instance.MyBigTreasures.Select(treasure => treasure.ExhibitionRevenue);

    public override double MaxIncome() =>
        ConfigsOnDepthModel.Instance.GetConfigByDepth(GameData.DigTopDepth).BTMysteriumStorageLimits;

    /// <summary>
    /// The flag changes only the reason passed along, not the amount.
    /// </summary>
    protected override void Pay(double amount, bool forVideo) =>
        GameData.AddMysterium(amount, forVideo ? "秘宝展厅一键领取" : "领取地上神秘物质");
}
