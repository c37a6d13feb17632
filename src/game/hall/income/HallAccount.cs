namespace Strata.Game;

/// <summary>
/// What a hall has earned and the player has not collected yet. It grows in every scene and while the game is closed,
/// and is paid out in equal shares through the coins that lie in the hall.
/// </summary>
/// <param name="offlineRate">The global value that scales the earnings of an absence.</param>
public abstract class HallAccount<T>(string incomeKey, string coinsKey, string offlineRate) : Singleton<T>
    where T : HallAccount<T>, new()
{
    /// <summary>A tap also collects the coins that lie nearer than this.</summary>
    public const float ClaimReach = 3;
    public const int VideoFactor = 3;

    double? _hallIncome;

    /// <summary>Never above the cap. A negative value is ignored.</summary>
    public double HallIncome
    {
        get => _hallIncome ??= Saved.Amount(incomeKey);
        set
        {
            if (!(value >= 0))
                return;
            _hallIncome = Math.Min(value, MaxIncome());
            Saved.Put(incomeKey, _hallIncome.Value);
        }
    }

    /// <summary>In the order in which they dropped.</summary>
    public List<BoothCoinVO> BoothCoins { get; private set; } = [];

    public string BoothCoinStr
    {
        get => PlayerPrefsJSON.GetString(coinsKey);
        set => Saved.Put(coinsKey, value);
    }

    /// <summary>The hall's scene, which is loaded whenever coins are claimed.</summary>
    protected abstract IHall Hall { get; }

    /// <summary>What each earning piece brings in a second.</summary>
    protected abstract IEnumerable<int> Revenues { get; }

    /// <summary>The factor on the earnings, and on how often coins drop.</summary>
    public virtual double Rate => 1;

    double Claimable => Math.Min(HallIncome, MaxIncome());

    public abstract double MaxIncome();

    public override void Init()
    {
        BoothCoins = SavedCoins.Read(coinsKey);
        CreditAbsence();
        Timer.Instance.Remove(this);
        Timer.Instance.TickCall(this, CalHallIncome, 0, 1, -1);
    }

    /// <summary>Books one second.</summary>
    public virtual void CalHallIncome() => HallIncome += Rate * Revenues.Sum(revenue => (double)revenue);

    public void AddCoin(int boothID, Node coin)
    {
        BoothCoins.Add(new() { boothID = boothID, coin = coin });
        SaveCoins();
    }

    public void SaveCoins() => BoothCoinStr = SavedCoins.ToJson(BoothCoins);

    /// <summary>Collects the coins round a tapped one.</summary>
    public void ClaimHallIncomeByCoin(Vector3 pos)
    {
        var (total, lying) = (Claimable, BoothCoins.Count);
        if (lying == 0)
            return;
        var taken = Collect(coin => coin.IsAlive() && Util.DistanceXZ(coin.Position, pos) < ClaimReach);

        // Shares added up again can round to more than the whole.
        var pay = taken == lying ? total : total / lying * taken;
        HallIncome -= pay;
        Pay(pay, forVideo: false);
    }

    public void ClaimHallIncomeByVideo()
    {
        var total = Claimable;
        Collect(_ => true);
        HallIncome = 0;
        Pay(total * VideoFactor, forVideo: true);
    }

    protected abstract void Pay(double amount, bool forVideo);

    void CreditAbsence()
    {
        long seconds = Timer.Instance.OfflineTime;
        if (seconds <= 0)
            return;
        var rate = GlobalModel.Instance.GetValue(offlineRate);
        HallIncome += Revenues.Sum(revenue => (double)(rate * (seconds * revenue)));
        Timer.Instance.SettleOfflineTime();
    }

    int Collect(Predicate<Node?> isTaken)
    {
        var taken = BoothCoins.FindAll(record => isTaken(record.coin));
        BoothCoins.RemoveAll(taken.Contains);
        for (var i = taken.Count - 1; i >= 0; i--)
        {
            if (taken[i].coin is { } coin && coin.IsAlive())
                Hall.PickUp(taken[i].boothID, coin);
        }
        SaveCoins();
        return taken.Count;
    }
}
