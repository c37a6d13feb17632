namespace Strata.Game;

// The two ways to a better price for earth: the merchant's visit and the factory's boost.
public sealed partial class MainPageCtr
{
    const string KEY_MAT_COMPANY_PRICE = "MatCompanyPrice";

    /// <summary>Its child 0 pulses, and its child "TextTime" counts down.</summary>
    public ButtonEffect btnMerchan = null!;

    Text _txtMerchanTime = null!;

    /// <summary>The factory's boost, while it runs.</summary>
    public GameTimer? MatCompanyTimer { get; private set; }

    /// <summary>When the boost ends, in Unix seconds.</summary>
    static int MatCompanyPriceTime
    {
        get => PlayerPrefsJSON.GetInt(KEY_MAT_COMPANY_PRICE, 0, min: 0);
        set => Saved.Put(KEY_MAT_COMPANY_PRICE, value);
    }

    static SecretMerchantModel Merchant => SecretMerchantModel.Instance;
    static MaterialCompanyVO FactoryStage => MaterialCompanyModel.Instance.CurrMaterialCompany;

    public void OnClickMerchan() => UIManager.AddPopup(new SecretMerchantPopCtr());

    public void ShowMerchanBtn()
    {
        if (btnMerchan.Node.Active)
            return;
        btnMerchan.Node.Active = true;
        btnMerchan.Node.Children[0].Pulse();
    }

    public void HideMerchanBtn()
    {
        btnMerchan.Node.Active = false;
        btnMerchan.Node.Children[0].StopPulse();
    }

    public void MerchanUpdate()
    {
        if (btnMerchan.Node.Active)
            _txtMerchanTime.Value = (Merchant.WaitTimer ?? Merchant.BuyTimer)?.GetTimeString2() ?? "";
    }

    public void StartMatCompanyTimer()
    {
        MatCompanyPriceTime = GameTimer.From1970Timestamp() + FactoryStage.MaterialCompanyEnhanceTime;
        RunBoost(FactoryStage.MaterialCompanyEnhanceTime);
    }

    void InitMerchan()
    {
        _txtMerchanTime = btnMerchan.Node.FindChild("TextTime")!.Get<Text>();
        btnMerchan.Node.Active = false;
        Merchant.OnWaitOver.Watch(this, HideMerchanBtn);
        Merchant.OnBuyOver.Watch(this, HideMerchanBtn);
        Merchant.OnMerchanShow.Watch(this, ShowMerchanBtn);
        Merchant.OnPurchaseStart.Watch(this, ShowMerchanBtn);
    }

    /// <summary>A boost may also have run out while the player was at the other dig.</summary>
    void InitMatCompany()
    {
        var left = GameTimer.SecondsUntil(MatCompanyPriceTime, FactoryStage.MaterialCompanyEnhanceTime);
        if (left > 0)
            RunBoost(left);
        else
            OnMatCompanyTimerOver();
    }

    void RunBoost(int seconds)
    {
        MatCompanyTimer = new(seconds, OnMatCompanyTimerOver);
        GameData.MatCompanyPriceMulti = FactoryStage.MaterialCompanyEnhanceMulti;
    }

    void OnMatCompanyTimerOver()
    {
        GameData.MatCompanyPriceMulti = 1;
        MatCompanyTimer = null;
    }
}
