namespace Strata.Game;

/// <summary>The interface of a dig. It starts the settings and the music, keeps the red dots fresh and steps the HUD.</summary>
public abstract class DigUIRoot<TSelf, TPage>(UIPlace place) : UIRoot<TSelf, TPage>(place), IDigUIRoot
    where TSelf : DigUIRoot<TSelf, TPage>
    where TPage : BaseMainPage
{
    const float SecondsBetweenRefreshes = 1;

    public ToolTip toolTip = null!;

    int _topLayer;
    double _mycoins;
    double _myMysters;
    bool _updateValid;
    float _updateTimeTick;

    public Signal OnDataChanged { get; } = new();

    ToolTip IDigUIRoot.ToolTip => toolTip;

    protected abstract Camera DigCamera { get; }

    /// <summary>The depth, where the red dots depend on it.</summary>
    protected virtual int WatchedDepth => 0;

    /// <summary>The dig calls this in its second frame, when the miners are there.</summary>
    public virtual void DelayFrameInit()
    {
        InitRedDot();
        UpdateDot();
        UpdateMysterDot();
        mainPage.InitRedDot();
    }

    /// <summary>Takes the present balances and depth as seen.</summary>
    public void InitRedDot() =>
        (_topLayer, _mycoins, _myMysters) = (WatchedDepth, GameData.GameCoin, GameData.GameMysterium);

    /// <summary>Recomputes the red dots that depend on coins.</summary>
    public abstract void UpdateDot();

    public void UpdateMysterDot() => CompassModel.Instance.CalculateRedDot();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameData.CoinsChanged.Watch(this, FollowCoins);
    }

    /// <summary>Coins that fly to the bar are counted when the first lands.</summary>
    static void FollowCoins(bool flies)
    {
        if (!flies)
            UIManager.UpdateCoinBar();
    }

    protected override void Start()
    {
        uiCamera.OrthographicSize = DigCamera.OrthographicSize;
        SettingData.Init();
        AudioManager.Instance.PlayBgMusic("Audio/BGM_Dig");
    }

    protected override void Update()
    {
        RefreshCoinDots();
        if (_myMysters != GameData.GameMysterium)
        {
            _myMysters = GameData.GameMysterium;
            UpdateMysterDot();
        }
        mainPage.OnUpdate();
    }

    void RefreshCoinDots()
    {
        _updateValid |= _topLayer != WatchedDepth || _mycoins != GameData.GameCoin;
        (_topLayer, _mycoins) = (WatchedDepth, GameData.GameCoin);
        _updateTimeTick += Time.Delta;
        if (!_updateValid || _updateTimeTick <= SecondsBetweenRefreshes)
            return;
        (_updateValid, _updateTimeTick) = (false, 0);
        UpdateDot();
        OnDataChanged.Invoke();
    }
}
