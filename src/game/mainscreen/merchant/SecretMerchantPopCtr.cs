namespace Strata.Game;

/// <summary>Opens the merchant's panel, and closes it when his offer is taken or he leaves.</summary>
public sealed class SecretMerchantPopCtr()
    : PanelCtr<SecretMerchantPop>(UIPaths.SecretMerchantPop, "view_secreatmerchant_show")
{
    SecretMerchantVO _offer = null!;
    bool _closed;

    public override void Show(Node popContainer)
    {
        // He may have left while the panel waited in the queue.
        if (CurrentOffer() is not { } offer)
        {
            UIManager.ShowMainPageEffect(0);
            return;
        }
        _offer = offer;
        base.Show(popContainer);
    }

    public void Close()
    {
        if (_closed)
            return;
        _closed = true;
        ClosePop();
    }

    public override void OnClickClose() => Close();

    protected override void Fill() => Pop.Present(_offer, Close);

    static SecretMerchantVO? CurrentOffer()
    {
        var model = SecretMerchantModel.Instance;
        return model.BuyTimer != null ? model.GetSecretMerchanByDepth(model.PurchaseDepth)
            : model.WaitTimer != null ? model.GetSecretMerchanByDepth(GameManager.Instance.TopLayerDepth)
            : null;
    }
}
