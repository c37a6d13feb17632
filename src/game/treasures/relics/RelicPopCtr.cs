/*
 * Loads the relic window into the pop container and reports the view; View depends on Show having
 * run.
 */
namespace Strata.Game;

/// <summary>Opens the list of relics.</summary>
public sealed class RelicPopCtr : IPopupController
{
    RelicPop _ExhibitionPop = null!;

    public Widget View => (Widget)_ExhibitionPop.Node;

    public void Show(Node popContainer)
    {
        _ExhibitionPop = PopupManager.LoadView<RelicPop>(this, UIPaths.RelicPop, popContainer);
        Analytics.Send("view_relic_show", 1, null);
    }
}
