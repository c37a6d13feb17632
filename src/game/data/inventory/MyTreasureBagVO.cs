namespace Strata.Game;

/// <summary>One antique in the warehouse, as it is saved.</summary>
public sealed class MyTreasureBagVO
{
    public int treasureID;
    public Enums.ExhibitStatus status;

    /// <summary>The booth while it is shown, 0 while it is new, and otherwise -1.</summary>
    public int boothID;

    public TreasureExhibitVO ExhibitVO => TreasureExhibitModel.Instance.GetTreasureExhibit(treasureID)!;
}
