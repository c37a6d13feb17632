/*
 * Shows the merchant's offer with two ways to sell, or the running purchase with its progress and
 * a button for more time. Present fills the panel once and connects the buttons; after that
 * FixedUpdate refreshes only the progress. The state lives in SecretMerchantModel, whose timers
 * also close the panel when the wait or the purchase ends.
 */
namespace Strata.Game;

/// <summary>The merchant's offer for the present layer's earth or, once it is taken, the progress of his purchase.</summary>
public sealed class SecretMerchantPop : PanelPop
{
    const int ExtraSeconds = 120;

    public Image people = null!;
    public CanvasGroup groupTitle = null!;

    /// <summary>Laid out with the offer's format: argument 0 is the factor and argument 1 the material.</summary>
    public Text txtInfo = null!;
    public Text txtMat = null!;
    public Text txtOldVal = null!;
    public Text txtCurrVal = null!;
    public Text txtTime = null!;
    public Widget oldValLine = null!;
    public Slider sliderProgress = null!;
    public Image matIcon = null!;

    public CanvasGroup groupBtn1 = null!;
    public ButtonEffect btnSell = null!;
    public ButtonEffect btnVideoSell = null!;
    public Text txtBtnSell = null!;
    public Text txtVideoSell = null!;

    public CanvasGroup groupBtn2 = null!;
    public Text txtGetMoney = null!;
    public ButtonEffect btnVideoAddTime = null!;

    Action _close = null!;

    public SecretMerchantVO MerchantVO { get; private set; } = null!;

    static SecretMerchantModel Model => SecretMerchantModel.Instance;

    public void Present(SecretMerchantVO offer, Action close)
    {
        (MerchantVO, _close) = (offer, close);
        ShowOffer();
        ShowPrices();
        ShowEffect();
        // Selling drops the wait without raising OnWaitOver, so this covers only his leaving, and
        // Sell closes the panel itself. The controller's Close ignores repeated calls.
        Model.OnWaitOver.Watch(this, close);
        Model.OnBuyOver.Watch(this, close);
        btnSell.onClick += OnClickSell;
        btnVideoSell.onClick += OnClickVideoSell;
        btnVideoAddTime.onClick += OnClickAddBuyTime;
    }

    protected override void FixedUpdate() => ShowProgress();

    void ShowOffer()
    {
        var factor = Model.BuyPriceMultiply;
        var buying = Model.BuyTimer != null;
        // Formatting overwrites the template in txtInfo, so its placeholders serve only one call.
        // During a purchase the text includes the video factor: 1.3 with a video reads 2.6.
        txtInfo.Value = buying
            ? $"当前的正在以{factor * Model.BuyPriceVideoMultiply:G7}倍的价格收购{MerchantVO.Name}，增加时间可以收购更多。"
            : string.Format(txtInfo.Value, factor, MerchantVO.Name);
        txtBtnSell.Value = $"{factor:G7}倍卖";
        txtVideoSell.Value = $"{factor + factor:G7}倍卖";
        groupBtn1.Node.Active = !buying;
        groupBtn2.Node.Active = sliderProgress.Node.Active = buying;
        // Time can be added once per purchase, and a nonzero AddedBuyTime marks it as used, also
        // after a restart.
        btnVideoAddTime.Node.Active = Model.AddedBuyTime == 0;
        ShowProgress();
    }

    void ShowPrices()
    {
        var stratum = StratumStructureModel.Instance.GetStratumStructureVOByDepth(GameManager.Instance.TopLayerDepth);
        if (EarthMaterialModel.Instance.GetEarthMaterial(stratum.EarthMaterialID) is not { } material)
            return;
        // Stages count from 1 and the price array from 0.
        var price = material.PricePerUnit[MaterialCompanyModel.Instance.CompanyStage - 1];
        matIcon.Sprite = Resources.Load<Sprite>(material.IconUrl);
        txtMat.Value = MerchantVO.Name;
        txtOldVal.Value = $"{price}";

        // In decimals, because 10 × 1.3f falls just short of 13.
        var factor = (decimal)Model.BuyPriceMultiply * (decimal)Model.BuyPriceVideoMultiply;
        // Fractions are dropped, not rounded: 7 at 1.3 is 9.1 and shows 9. Before a sale the video
        // factor is 1, so the offer shows the price without a video.
        txtCurrVal.Value = $"{decimal.Truncate((decimal)price * factor)}";

        // Measured after the old price is written, since the layout follows its width. With left
        // 40 and width 50, the line is 56 wide and the new price starts at 100.
        var (left, width) = (txtOldVal.Widget.AnchoredPosition.X, txtOldVal.PreferredWidth);
        oldValLine.Width = width + 6;
        oldValLine.SetAnchoredPosX(left);
        txtCurrVal.Widget.SetAnchoredPosX(left + width + 10);
    }

    void ShowProgress()
    {
        if (Model.BuyTimer is not { } timer)
            return;
        var length = MerchantVO.PurchaseTime + Model.AddedBuyTime;
        // Added time counts towards the full length, so 300 seconds extended by 120 are measured
        // against 420. A length of 0 is replaced by ExtraSeconds to keep the divisor above zero.
        sliderProgress.Value = MathUtil.Share(timer.Duration, length == 0 ? ExtraSeconds : length);
        txtTime.Value = timer.GetTimeString2();
        txtGetMoney.Value = MathUtil.NumberString(Model.MerchantGetMoney);
    }

    void ShowEffect()
    {
        // Read before the shift, so that the slide ends where the layout put the figure.
        var home = people.Widget.AnchoredPosition.X;
        people.Widget.SetAnchoredPosX(home - 150);
        people.Widget.SlideXTo(home, 0.3f).Delay(0.3f).Ease(Ease.OutCubic);
        people.FadeIn(0.3f);
        groupTitle.FadeIn(0.3f);
        txtInfo.FadeIn(0.4f);
        groupBtn1.FadeIn(0.6f);
        groupBtn2.FadeIn(0.6f);
    }

    void OnClickSell() => Sell(isDouble: false);

    void OnClickVideoSell() => Sell(isDouble: true);

    void Sell(bool isDouble)
    {
        // Does nothing if a purchase already runs or the present depth has no row; the panel
        // closes either way.
        Model.StartBuyTimer(isDouble);
        _close();
    }

    void OnClickAddBuyTime()
    {
        btnVideoAddTime.Node.Active = false;
        // Moves both the running timer and the saved end, and the next FixedUpdate shows the
        // longer time.
        Model.AddBuyTime(ExtraSeconds);
    }
}
