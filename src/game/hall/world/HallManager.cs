namespace Strata.Game;

/// <summary>The course of a hall's scene: it lays out the saved coins, drops new ones and pays those that are tapped.</summary>
public abstract class HallManager<TSelf, TIncome, TBooth> : MonoSingleton<TSelf>, IHall
    where TSelf : HallManager<TSelf, TIncome, TBooth>
    where TIncome : HallAccount<TIncome>, new()
    where TBooth : CoinBooth
{
    const string OutlineFeature = "PropOutline";
    const float CoinTurnRate = 30;

    public RenderFeature[] rendererData = [];
    public Template money3DPrefab = null!;

    /// <summary>Seconds between drops outside a fever.</summary>
    public float generateMoneyTime = 10;

    float _generateMoneyTime;

    public abstract IHallUI UI { get; }

    protected static TIncome Income => Singleton<TIncome>.Instance;

    /// <summary>Income waits, and there is no coin to collect it with.</summary>
    protected static bool NeedsOpeningCoins => Income.HallIncome > 0 && Income.BoothCoins.Count == 0;

    public IEnumerable<Widget> Labels => Booths.SelectMany(booth => booth.Labels);

    protected abstract IEnumerable<TBooth> Booths { get; }

    public abstract TBooth? GetBoothByID(int boothID);

    public void OnClick3D(Node go)
    {
        if (!go.Name.StartsWith(CoinBooth.CoinPrefix, StringComparison.Ordinal))
            return;
        Income.ClaimHallIncomeByCoin(go.Position);
        UI.ClearMoney3DGuideTip();
    }

    public void ShowOutline() => SetOutline(true);

    public void HideOutline() => SetOutline(false);

    void IHall.Record(int boothID, Node coin) => Income.AddCoin(boothID, coin);

    void IHall.PickUp(int boothID, Node coin)
    {
        UI.CollectCoin(coin.Position, 1, isFrom3D: true);
        coin.Destroy();
        GetBoothByID(boothID)?.MoneyCount -= 1;
    }

    /// <summary>The drop that is due every <see cref="generateMoneyTime"/>.</summary>
    protected abstract void DropCoins();

    /// <summary>A coin without a booth could never be tapped, yet would hold a share of the income: it is forgotten.</summary>
    protected void RestoreCoins()
    {
        if (Income.BoothCoins.RemoveAll(record => GetBoothByID(record.boothID) == null) > 0)
            Income.SaveCoins();
        foreach (var record in Income.BoothCoins.Where(record => !record.coin.IsAlive()))
            record.coin = GetBoothByID(record.boothID)!.GenerateMoney3D(money3DPrefab, record);
    }

    protected void DropCoinAtAny(IEnumerable<TBooth> booths)
    {
        var candidates = booths.Where(booth => booth.CanDropCoin).ToList();
        if (candidates.Count > 0)
            Rng.Pick(candidates).GenerateMoney3D(money3DPrefab, null);
    }

    protected override void Update()
    {
        foreach (var record in Income.BoothCoins)
        {
            if (record.coin.IsAlive())
                record.coin.Rotate(Vector3.UnitY, CoinTurnRate * Time.Delta);
        }

        _generateMoneyTime += Time.Delta;
        if (_generateMoneyTime < generateMoneyTime / Income.Rate)
            return;
        _generateMoneyTime = 0;
        DropCoins();
    }

    /// <summary>Labels follow the scene after the camera has moved, or they would trail it by a frame.</summary>
    protected override void LateUpdate() => UI.OnUpdate();

    protected override void OnDestroy()
    {
        HideOutline();

        // A dead coin would keep the whole scene in memory.
        foreach (var record in Income.BoothCoins)
            record.coin = null;
        base.OnDestroy();
    }

    void SetOutline(bool shown) => Array.Find(rendererData, feature => feature.Name == OutlineFeature)?.Enabled = shown;
}
