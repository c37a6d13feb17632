namespace Strata.Game;

/// <summary>The merchant who comes once at certain depths, waits a while, and buys earth above the market price.</summary>
public sealed class SecretMerchantModel : TableModel<SecretMerchantModel>
{
    const string KEY_WAIT_TIME = "MerchantWaitTime";
    const string KEY_BUY_TIME = "MerchantBuyTime";
    const string KEY_BUY_PRICE = "MerchantBuyPrice";
    const string KEY_PURCHASE_LAYER = "MerchantPurchaseLAYER";
    const string KEY_SHOWED = "ShowMerchant";
    const string KEY_ADDED_BUY_TIME = "AddedMerchantBuyTime";
    const string KEY_GET_MONEY = "MerchantGetMoney";
    const string KEY_IS_DOUBLEVALUE = "MerchantMoneyDouble";

    const float TickSeconds = 0.1f;
    const float VideoFactor = 2;
    const int ShortestResumedPurchase = 5;
    const int ShortestResumedWait = 10;
    const int LongestCountdown = 3599;

    /// <summary>Added to a depth so that every entry of the visit list has seven digits.</summary>
    const int VisitOffset = 1_000_000;

    /// <summary>Raised when he arrives, and when his visit resumes after a restart.</summary>
    public Signal OnMerchanShow { get; } = new();

    SecretMerchantVO[] _merchantList = [];
    HashSet<int> _visitedDepths = [];

    /// <summary>The material whose digging brought him; 0 for a resumed visit.</summary>
    int _mat;

    public Signal OnWaitOver { get; } = new();
    public Signal OnBuyOver { get; } = new();
    public Signal OnPurchaseStart { get; } = new();

    public GameTimer? WaitTimer { get; private set; }
    public GameTimer? BuyTimer { get; private set; }

    /// <summary>2 during a purchase that was started with a video, else 1.</summary>
    public float BuyPriceVideoMultiply { get; private set; } = 1;

    /// <summary>When the wait ends, in Unix seconds.</summary>
    public int WaitTime
    {
        get => PlayerPrefsJSON.GetInt(KEY_WAIT_TIME, Now, min: 0);
        set => Saved.Put(KEY_WAIT_TIME, value);
    }

    /// <summary>When the purchase ends, in Unix seconds.</summary>
    public int BuyTime
    {
        get => PlayerPrefsJSON.GetInt(KEY_BUY_TIME, Now, min: 0);
        set => Saved.Put(KEY_BUY_TIME, value);
    }

    public float BuyPriceMultiply
    {
        get => PlayerPrefsJSON.GetFloat(KEY_BUY_PRICE, 1, min: float.Epsilon);
        set => Saved.Put(KEY_BUY_PRICE, value);
    }

    /// <summary>The saved copy of <see cref="BuyPriceVideoMultiply"/>.</summary>
    public float BuyPriceDouble
    {
        get => PlayerPrefsJSON.GetFloat(KEY_IS_DOUBLEVALUE, 1, 1, VideoFactor);
        set => Saved.Put(KEY_IS_DOUBLEVALUE, value);
    }

    public int PurchaseDepth
    {
        get => Saved.Within(KEY_PURCHASE_LAYER, 1, 1, _merchantList.Length);
        set => Saved.Put(KEY_PURCHASE_LAYER, value);
    }

    public int AddedBuyTime
    {
        get => Saved.Within(KEY_ADDED_BUY_TIME, 0, 0, LongestCountdown);
        set => Saved.Put(KEY_ADDED_BUY_TIME, value);
    }

    /// <summary>What he has paid during this purchase.</summary>
    public double MerchantGetMoney
    {
        get => Saved.Amount(KEY_GET_MONEY);
        set => Saved.Put(KEY_GET_MONEY, value);
    }

    static int Now => GameTimer.From1970Timestamp();

    /// <summary>Each visit's code and a comma; anything else is damage.</summary>
    public string GetShowedStr() =>
        PlayerPrefsJSON.GetString(
            KEY_SHOWED,
            "",
            text =>
                (text.Length == 0 || text.EndsWith(','))
                && text.Split(',')[..^1].All(entry => int.TryParse(entry, out var visit) && visit >= VisitOffset)
        );

    public SecretMerchantVO? GetSecretMerchanByDepth(int depth) => _merchantList.RowAt(depth - 1);

    /// <summary>Resumes a purchase or a wait that the last run left unfinished.</summary>
    public void Start()
    {
        if (SecondsUntil(BuyTime) is var purchaseLeft and > ShortestResumedPurchase)
            BeginPurchase(purchaseLeft);
        else if (SecondsUntil(WaitTime) is var waitLeft and > ShortestResumedWait)
            BeginWait(waitLeft);
        else
        {
            // Back from the other dig, a countdown may still be running for a visit that is not resumed.
            EndVisit();
            return;
        }
        OnMerchanShow.Invoke();
    }

    /// <summary>Hears of each emptied cube, which may bring him or send him away.</summary>
    public void CheckSecretMerchant(int mat)
    {
        var depth = GameData.MainTopDepth;
        var row = GetSecretMerchanByDepth(depth);
        if (WaitTimer is null && BuyTimer is null)
        {
            if (row is { Appear: 1 } && _visitedDepths.Add(depth))
                Arrive(row, depth, mat);
        }
        else if (row is null || (row.Appear == 0 && _mat > 0 && mat != _mat))
            EndVisit();
    }

    public void StartBuyTimer(bool isDouble)
    {
        var depth = GameData.MainTopDepth;
        if (BuyTimer is not null || GetSecretMerchanByDepth(depth) is not { } row)
            return;

        // The saved wait ends too, or a restart would offer this same visit again.
        WaitTimer = null;
        WaitTime = Now;
        AddedBuyTime = 0;
        BuyPriceDouble = isDouble ? VideoFactor : 1;
        MerchantGetMoney = 0;
        PurchaseDepth = depth;
        BuyTime = Now + row.PurchaseTime;
        BeginPurchase(row.PurchaseTime);
    }

    /// <summary>Lengthens the running purchase, once.</summary>
    public void AddBuyTime(int addTime)
    {
        if (BuyTimer is null || AddedBuyTime != 0)
            return;
        BuyTime += addTime;
        BuyTimer.AddTime(addTime);
        AddedBuyTime = addTime;
    }

    public void UpdateWaitTimer() => WaitTimer?.Update();

    public void UpdateBuyTimer() => BuyTimer?.Update();

    public void HandleWaitTimerOver()
    {
        Timer.Instance.Remove(UpdateWaitTimer);
        WaitTimer = null;
        OnWaitOver.Invoke();
        ResetValues();
    }

    public void HandleBuyTimerOver()
    {
        Timer.Instance.Remove(UpdateBuyTimer);
        BuyTimer = null;
        BuyPriceVideoMultiply = 1;
        OnBuyOver.Invoke();
        ResetValues();
    }

    public void ResetValues()
    {
        AddedBuyTime = 0;
        BuyPriceDouble = 1;
    }

    protected override void Load()
    {
        _merchantList = Table.Load<SecretMerchantVO>("SecretMerchant");
        _visitedDepths =
        [
            .. GetShowedStr().Split(',').Select(entry => int.TryParse(entry, out var visit) ? visit - VisitOffset : 0),
        ];
    }

    /// <summary>An end further off than any countdown means that the clock was set back: that visit is over.</summary>
    static int SecondsUntil(int end) => (long)end - Now is var left and > 0 and <= LongestCountdown ? (int)left : 0;

    void Arrive(SecretMerchantVO row, int depth, int mat)
    {
        _mat = mat;
        Saved.Put(KEY_SHOWED, $"{GetShowedStr()}{depth + VisitOffset},");
        BuyPriceMultiply = (float)Math.Round((decimal)Rng.Range(row.Price[0], row.Price[1]), 1);
        WaitTime = Now + row.WaitTime;
        BeginWait(row.WaitTime);
        OnMerchanShow.Invoke();
    }

    void EndVisit()
    {
        WaitTimer?.Over();
        BuyTimer?.Over();
    }

    void BeginWait(int seconds) => WaitTimer = StartCountdown(seconds, UpdateWaitTimer, HandleWaitTimerOver);

    void BeginPurchase(int seconds)
    {
        BuyPriceVideoMultiply = BuyPriceDouble;
        BuyTimer = StartCountdown(seconds, UpdateBuyTimer, HandleBuyTimerOver);
        OnPurchaseStart.Invoke();
    }

    GameTimer StartCountdown(int seconds, Action step, Action onOver)
    {
        Timer.Instance.Remove(this);
        Timer.Instance.TickCall(this, step, TickSeconds, TickSeconds, -1);
        return new GameTimer(seconds, onOver) { UseDeltaTime = true };
    }
}
