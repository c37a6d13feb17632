namespace Strata.Game;

/// <summary>The coins that the antiques on the booths earn, and the publicity fever that multiplies them.</summary>
public sealed class ExhibitionHallIncome : HallAccount<ExhibitionHallIncome>
{
    const string KEY_BOOTH_COINS = "BoothCoins";
    const string KEY_HALL_INCOME = "HallIncome";
    const string KEY_FEVER_TIME = "FeverTime";

    /// <summary>Hears the end of a fever. The hall's page owns it while the player is there.</summary>
    public Action? OnHugeTimerOver;

    public ExhibitionHallIncome()
        : base(KEY_HALL_INCOME, KEY_BOOTH_COINS, "ExhibitionHallOfflineMultiply") => Init();

    public static float FeverSeconds => GlobalModel.Instance.GetValue("ExhibitionHallFeverTime");
    public static float FeverRate => GlobalModel.Instance.GetValue("ExhibitionHallFeverTimeMultiply");

    /// <summary>There exactly while a fever runs.</summary>
    public GameTimer? HugePeopleTimer { get; private set; }

    /// <summary>The factor on the income and on the pace at which coins drop.</summary>
    public double HugeInocomeRate { get; private set; } = 1;

    /// <summary>The Unix second at which the last fever ends.</summary>
    public int FeverTime
    {
        get => PlayerPrefsJSON.GetInt(KEY_FEVER_TIME, GameTimer.From1970Timestamp(), min: 0);
        set => Saved.Put(KEY_FEVER_TIME, value);
    }

    protected override IHall Hall => ExhibitionHallManager.Instance;

    public override double Rate => HugeInocomeRate;

    protected override IEnumerable<int> Revenues =>
        TreasureBagModel
            .Instance.MyTreasures.Where(entry => entry is { status: Enums.ExhibitStatus.Showing, boothID: > 0 })
            .Select(entry => entry.ExhibitVO.ExhibitionRevenue);

    public override double MaxIncome() =>
        ConfigsOnDepthModel.Instance.GetConfigByDepth(GameData.MainTopDepth).ExhibitionHallStorageLimits;

    public override void Init()
    {
        base.Init();
        InitHugeTime();
    }

    public override void CalHallIncome()
    {
        HugePeopleTimer?.Update();
        base.CalHallIncome();
    }

    /// <summary>A running fever is replaced, not extended.</summary>
    public void StartHugeTimer()
    {
        var seconds = (int)FeverSeconds;
        RunFever(seconds);
        FeverTime = GameTimer.From1970Timestamp() + seconds;
    }

    /// <summary>Resumes a saved fever. A clock that was set back cannot make it outlast a whole one.</summary>
    public void InitHugeTime()
    {
        var left = GameTimer.SecondsUntil(FeverTime, (int)FeverSeconds);
        if (left > 0)
            RunFever(left);
    }

    public void OnHugePeopleTimeOver()
    {
        (HugePeopleTimer, HugeInocomeRate) = (null, 1);
        OnHugeTimerOver?.Invoke();
    }

    protected override void Pay(double amount, bool forVideo) =>
        GameData.AddCoin(amount, forVideo ? "展厅看广告一键领取" : "领取地上金币", flies: true);

    void RunFever(int seconds) => (HugePeopleTimer, HugeInocomeRate) = (new(seconds, OnHugePeopleTimeOver), FeverRate);
}
