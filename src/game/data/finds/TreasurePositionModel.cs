namespace Strata.Game;

/// <summary>Every buried find, by position index: first those of the main dig, then those of the caves.</summary>
public sealed class TreasurePositionModel : TableModel<TreasurePositionModel>
{
    Dictionary<int, TreasurePositionVO> _TreasurePositionKV = [];
    TreasurePositionVO[] _TreasurePositions = [];
    TreasurePositionVO[] _HoleTreasurePositions = [];

    public TreasurePositionVO? GetTreasureByIndex(int positionIndex)
    {
        var rows =
            positionIndex < _HoleTreasurePositions[0].PositionIndex ? _TreasurePositions : _HoleTreasurePositions;
        return rows.RowAt(positionIndex - rows[0].PositionIndex);
    }

    /// <summary>The last place where this item lies.</summary>
    public TreasurePositionVO? GetTreasureByItemID(int ItemID) => Find(_TreasurePositionKV, ItemID);

    protected override void Load()
    {
        _TreasurePositions = Table.Load<TreasurePositionVO>("TreasurePosition");
        _HoleTreasurePositions = Table.Load<TreasurePositionVO>("CaveTreasure");
        _TreasurePositionKV = _TreasurePositions.Concat(_HoleTreasurePositions).IndexBy(row => row.ItemID);
    }
}
