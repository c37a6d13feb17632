namespace Strata.Game;

/// <summary>The view of a small pop with a title and a message.</summary>
public abstract class AlertPop : StandardPop
{
    public Text txtTitle = null!;
    public Text txtInfo = null!;
}

/// <summary>A small pop that shows its caller's texts, leaves the HUD alone and has a darker layout for the cave.</summary>
public abstract class AlertPopCtr<TView>(string title, string info) : StandardPopCtr<TView>
    where TView : AlertPop
{
    protected override string ViewPath => UIPaths.Alert<TView>(GameData.IsInHole);

    protected override bool CoversHud => false;

    protected override void Fill()
    {
        Pop.txtTitle.Value = title;
        Pop.txtInfo.Value = info;
    }
}
