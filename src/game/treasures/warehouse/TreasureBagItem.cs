namespace Strata.Game;

/// <summary>A cell of the antique warehouse.</summary>
public sealed class TreasureBagItem : TreasureCell
{
    public TreasureBagPop ParentPop => (TreasureBagPop)Grid;
    public MyTreasureBagVO? MyExhibitVO => Entry;
    public override string SaleReason => "古董仓库卖出宝物";

    /// <summary>Leaves for the hall, where the player chooses a booth for the piece.</summary>
    public override void ShowItem()
    {
        HallLoading.LoadExhibitionHall(false);
        if (!GameData.MapIsTop)
            UIManager.Instance.mainPage.OnClickTopOrBottom();
        ((TreasureBagPopCtr)ParentPop.Controller).OnClickClose();
        if (TreasureBagTip.HoldTutorial())
            Tutor.Tell(TutorMessages.OnExhibiteClicked);
    }
}
