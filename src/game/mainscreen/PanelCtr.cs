namespace Strata.Game;

/// <summary>A standard pop with a close button.</summary>
public abstract class PanelPop : StandardPop
{
    public ButtonEffect btnClose = null!;
}

/// <summary>Opens one of the main screen's panels, reports that it did, and closes it by its button.</summary>
public abstract class PanelCtr<TView>(string viewPath, string? openingEvent = null) : StandardPopCtr<TView>
    where TView : PanelPop
{
    protected override string ViewPath => viewPath;

    public override void Show(Node popContainer)
    {
        base.Show(popContainer);
        if (openingEvent != null)
            Analytics.Send(openingEvent, 1, null);
    }

    public virtual void OnClickClose() => ClosePop();

    protected override void Bind() => Pop.btnClose.onClick += OnClickClose;

    /// <summary>Closes, and leaves the HUD away for whatever comes next.</summary>
    protected void GiveWay() => UIManager.ClosePopEffect(View, Pop.block);
}
