/*
 * Finds big treasures by arithmetic on their IDs instead of an index.
 */
namespace Strata.Game;

/// <summary>The big treasures that lie under caves.</summary>
public sealed class BigTreasureModel : TableModel<BigTreasureModel>
{
    BigTreasureVO[] _Treasures = [];

    /// <summary>
    /// IDs must rise by one per row: if the first is 101, btid 103 reads row 2.
    /// </summary>
    public BigTreasureVO? GetBigTreasureByID(int btid) => _Treasures.RowAt(btid - _Treasures[0].ID);

    protected override void Load() => _Treasures = Table.Load<BigTreasureVO>("BigTreasure");
}
