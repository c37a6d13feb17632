/*
 * Looks up sell-only finds by TreasureID, which TreasurePositionVO passes as ItemID to get the
 * model of a SaleDirectly find; a null row gives a null path.
 */
namespace Strata.Game;

/// <summary>The finds that can only be sold.</summary>
public sealed class TreasureOnlyForSaleModel : TableModel<TreasureOnlyForSaleModel>
{
    Dictionary<int, TreasureOnlyForSaleVO> _TreasureOnlyForSaleKV = [];

    public TreasureOnlyForSaleVO? GetTreasureOnlyForSaleVO(int treasureID) => Find(_TreasureOnlyForSaleKV, treasureID);

    protected override void Load() =>
        _TreasureOnlyForSaleKV = Table
            .Load<TreasureOnlyForSaleVO>("Treasure_OnlyForSale")
            .IndexBy(row => row.TreasureID);
}
