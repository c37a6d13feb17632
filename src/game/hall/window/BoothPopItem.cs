using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>A cell of a booth's window. It keeps the warehouse's entries and the booths' models in step.</summary>
public sealed class BoothPopItem : TreasureCell
{
    public Node incomeBar = null!;

    /// <summary>Fills an empty place with the promise of a find.</summary>
    public Node invite = null!;
    public Text txtIncome = null!;

    public BoothPop ParentPop => (BoothPop)Grid;
    public MyTreasureBagVO? ItemBagVO => Entry;

    public override string SaleReason => "更换展品窗口卖出宝物";
    public override string ShowLabel => Target.HasTreasure ? "更换" : "上架";
    public override bool CanShow => Target.BoothBagVO != Entry;

    Booth Target => ParentPop.CurrBooth;

    /// <summary>The booth on which this piece stands now.</summary>
    Booth? Source =>
        Entry is { status: ExhibitStatus.Showing } ? ExhibitionHallManager.Instance.GetBoothByID(Entry.boothID) : null;

    public override void Show()
    {
        base.Show();
        incomeBar.Active = Entry != null;
        invite.Active = Entry == null;
        if (Entry != null)
            txtIncome.Value = TreasureLabels.Income(Entry.ExhibitVO);
    }

    public override void SellItem()
    {
        var booth = Source;
        base.SellItem();
        booth?.RemoveModel();
    }

    public override void ShowItem()
    {
        if (Entry is not { } piece)
            return;
        if (!GuideData.IsGuideFinished)
            Tutor.Tell(TutorMessages.OnTreasureReplaceUpClicked, ParentPop.btnClose.Node);
        if (Source is { } source && Target.BoothBagVO is { } shown)
            Swap(piece, shown, source);
        else
            Place(piece);
        Target.ShowModel();
        ParentPop.RefreshItems();
    }

    /// <summary>Both entries stay on their booths, and trade their pieces.</summary>
    static void Swap(MyTreasureBagVO piece, MyTreasureBagVO shown, Booth source)
    {
        (piece.treasureID, shown.treasureID) = (shown.treasureID, piece.treasureID);
        TreasureBagModel.Instance.SaveBagData();
        source.ShowModel();
    }

    void Place(MyTreasureBagVO piece)
    {
        Source?.RemoveModel();
        Target.RemoveModel();
        TreasureBagModel.Instance.ChangeTreasureStatue(piece, ExhibitStatus.Showing, Target.BoothVO.ID);
        Target.BoothBagVO = piece;
    }
}
