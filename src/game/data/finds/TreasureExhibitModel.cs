/*
 * Keeps the cleanable finds both in table order and keyed by TreasureID, which buried finds of the
 * two cleaning types carry as their ItemID.
 */
namespace Strata.Game;

/// <summary>The cultural relics and gems that can be cleaned.</summary>
public sealed class TreasureExhibitModel : TableModel<TreasureExhibitModel>
{
    Dictionary<int, TreasureExhibitVO> _TreasureExhibitKV = [];

    public TreasureExhibitVO[] TreasureExhibitList { get; private set; } = [];

    public bool Exists(int treasureID) => _TreasureExhibitKV.ContainsKey(treasureID);

    public TreasureExhibitVO? GetTreasureExhibit(int treasureID) => Find(_TreasureExhibitKV, treasureID);

    protected override void Load()
    {
        TreasureExhibitList = Table.Load<TreasureExhibitVO>("Treasure_Exhibit");
        // Built from the list just loaded, so a reload must replace both together.
        _TreasureExhibitKV = TreasureExhibitList.IndexBy(row => row.TreasureID);
    }
}
