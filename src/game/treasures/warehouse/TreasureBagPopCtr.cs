/*
 * Loads the warehouse window, connects its close and unlock buttons and reports the view. Show
 * must come first, since View and both click handlers use _TreasureBagPop.
 * TreasureBagItem.ShowItem also calls OnClickClose, when it leaves for the hall.
 */
namespace Strata.Game;

/// <summary>Opens and closes the antique warehouse.</summary>
public sealed class TreasureBagPopCtr : IPopupController
{
    TreasureBagPop _TreasureBagPop = null!;

    public Widget View => (Widget)_TreasureBagPop.Node;

    public void Show(Node popContainer)
    {
        UIManager.HideMainPageEffect();
        _TreasureBagPop = PopupManager.LoadView<TreasureBagPop>(this, UIPaths.TreasureBagPop, popContainer);
        _TreasureBagPop.btnClose.onClick += OnClickClose;
        _TreasureBagPop.btnUnlock.onClick += OnClickUnlock;
        Analytics.Send("view_treasurebag_show", 1, null);
    }

    public void OnClickUnlock() => _TreasureBagPop.UnlockItems();

    public void OnClickClose()
    {
        UIManager.ShowMainPageEffect(0);
        UIManager.ClosePopEffect(View, _TreasureBagPop.block.Node);
    }
}
