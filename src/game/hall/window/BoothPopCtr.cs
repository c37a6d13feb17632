namespace Strata.Game;

/// <summary>Opens the window in which the player chooses what a booth shows.</summary>
public sealed class BoothPopCtr(Booth booth) : IPopupController
{
    BoothPop _BoothPop = null!;

    public Widget View => (Widget)_BoothPop.Node;

    public void Show(Node popContainer)
    {
        _BoothPop = PopupManager.LoadView<BoothPop>(this, UIPaths.BoothPop, popContainer);
        _BoothPop.CurrBooth = booth;
    }
}
