/*
 * Closes the bench after collect, sell, discard or back. Each exit runs Destroy, which brings the
 * dig back and fades the backdrop before the view goes, and then takes the model to animate it on
 * its own. All but a plain back also remove the find from the dug queue.
 */
namespace Strata.Game;

// The four ways in which a cleaning ends, and what each does with the find and its model.
public sealed partial class CleanTreasurePopCtr
{
    const float DiscardDrop = 20;
    const float BackdropFadeTime = 0.15f;
    const float DiscardTime = 0.45f;
    const float ShrinkTime = 0.35f;

    /// <summary>The tear-down that every exit shares.</summary>
    public void Destroy()
    {
        // The dig is switched on before the backdrop fades, so there is something to see through
        // it.
        ShowDig();
        Pop.HideUIRim();
        Pop.RemoveContent();
        // The fade-in may still be running if the player leaves early, and would work against the
        // fade-out.
        Tweens.Kill(Pop.mask);
        FullScreenPage.FadeBackdrop(Pop.mask, 0, BackdropFadeTime).Delay(0.1f).Then(View.Destroy);
    }

    /// <summary>
    /// Covers a view that goes without Destroy as well. Delayed calls tied to this controller are
    /// cancelled, lest they act on a dead view. At shutdown the singletons may be gone first, so
    /// they are checked.
    /// </summary>
    public override void OnViewDestroyed()
    {
        if (UIManager.Instance.IsAlive() && CameraCtr.Instance.IsAlive())
        {
            Timer.Instance.Remove(this);
            ShowDig();
        }
        base.OnViewDestroyed();
    }

    static void ShowDig()
    {
        var hud = UIManager.Instance.mainPage;
        hud.EnableCanvas(true);
        hud.coinBar.Active = true;
        CameraCtr.Instance.ShowCameraRender();
    }

    void OnClickCollect()
    {
        Destroy();
        TreasureBagModel.Instance.AddTreasureToBag(ExhibitVO.TreasureID);
        RemoveFromDugQueue();
        if (TakeModel() is { } model)
            UIManager.Instance.FlyModel3DToBag(model);
        Tutor.Tell(TutorMessages.CollectClicked);
    }

    void OnClickSell()
    {
        // Pays the same SalePrice that the price row shows.
        GameData.AddCoin(SalePrice.Of(ExhibitVO.Price), "清洗后直接卖出", flies: true);
        UIManager.UICollectCoin(Pop.btnSell.Node.Position, 5);
        RemoveFromDugQueue();
        // Selling shares the model's shrinking exit with back; what sets it apart is the coins and
        // the queue.
        OnClickBack();
    }

    void OnClickDiscard()
    {
        Destroy();
        RemoveFromDugQueue();
        if (TakeModel() is not { } model)
            return;
        model.ScaleTo(0, DiscardTime);
        model.LocalMoveYTo(model.LocalPosition.Y - DiscardDrop, DiscardTime).Ease(Ease.InCubic);
        // Slightly later than the 0.45 second fall, so the drop is seen to its end.
        model.Destroy(0.5f);
    }

    void OnClickBack()
    {
        Destroy();
        var model = TakeModel();
        model?.ScaleTo(0, ShrinkTime);
        model?.Destroy(0.36f);
    }
}
