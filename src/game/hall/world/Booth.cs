namespace Strata.Game;

/// <summary>A plinth of the exhibition hall: locked, empty, or showing an antique with its income and level.</summary>
public sealed class Booth : CoinBooth
{
    const float BounceStep = 0.12f;
    static readonly float[] BounceScales = [1.2f, 0.9f, 1.1f, 0.95f, 1];

    public Template lockFlagPrefab = null!;
    public Node infoGroup = null!;

    /// <summary>The level and income over the piece, within <see cref="infoGroup"/>.</summary>
    public Widget tag = null!;
    public Text txtIncome = null!;
    public Text txtLv = null!;

    BoothLockFlag? _localFlag;
    Vector3 _restScale;

    public ExhibitionHallVO BoothVO { get; set; } = null!;

    /// <summary>The warehouse entry on show.</summary>
    public MyTreasureBagVO? BoothBagVO { get; set; }

    /// <summary>Those who chose this booth, on their way or standing.</summary>
    public List<HallTourist> Tourists { get; } = [];

    /// <summary>How much it drew the tourist who chose last.</summary>
    public float SearchWeight { get; set; }

    public bool IsUnlocked => ExhibitionHallModel.Instance.BoothIsUnlock(BoothVO.ID);

    public override bool HasTreasure => BoothBagVO != null;

    public override IEnumerable<Widget> Labels => _localFlag.IsAlive() ? [tag, (Widget)_localFlag.Node] : [tag];

    protected override int RecordID => BoothVO.ID;
    protected override int CoinNumber => BoothVO.ExhibitionHallID;
    protected override float JumpClearance => 0.5f;

    bool IsAffordable => GameData.GameCoin >= BoothVO.Cost;
    bool IsTooShallow => GameManager.Instance.IsAlive() && GameManager.Instance.TopLayerDepth < BoothVO.UnlockDepth;

    public void ShowModel()
    {
        Util.ClearChildren(anchor);
        infoGroup.Active = HasTreasure;
        if (BoothBagVO?.ExhibitVO is not { } exhibit)
            return;
        Resources.Load<Template>(exhibit.ExhibitModel)?.Build().OnLayer(Layers.ExhibitionHall).Spawn(anchor);
        txtIncome.Value = TreasureLabels.Income(exhibit);
        txtLv.Value = $"Lv.{exhibit.ExhibitLevel}";
    }

    /// <summary>Sends the piece back to the warehouse.</summary>
    public void RemoveModel()
    {
        if (BoothBagVO != null)
            TreasureBagModel.Instance.ChangeTreasureStatue(BoothBagVO, Enums.ExhibitStatus.Viewed, -1);
        BoothBagVO = null;
        ShowModel();
    }

    public void OnClick()
    {
        ButtonEffect.PlayButtonSoundAndVirate();
        if (IsUnlocked)
            HallUIManager.Instance.popupManager.AddPopup(new BoothPopCtr(this));
        else
            TryUnlock();
        Bounce();
    }

    /// <summary>Keeps the lock flag over the booth and up to date.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (!_localFlag.IsAlive())
            return;
        _localFlag.Place(HallUIManager.Instance.ToCanvas(anchor.Position));
        _localFlag.ShowMeans(IsAffordable, canUnlock: IsAffordable && GameManager.Instance.IsAlive() && !IsTooShallow);
    }

    /// <summary>As <see cref="CoinBooth.GenerateMoney3D"/>, but a new coin may have to wait for a tourist.</summary>
    public Node? GenerateMoney3D(Template money3DPrefab, BoothCoinVO? boothCoinVO, bool checkTourists) =>
        boothCoinVO == null && checkTourists && Tourists.Count == 0
            ? null
            : GenerateMoney3D(money3DPrefab, boothCoinVO);

    public int WatchingTouristsCount() => Tourists.Count(tourist => !tourist.IsMoved);

    /// <summary>A point of a sphere round the booth, dropped to the floor. It may lie within the plinth.</summary>
    public Vector3 RandRoundPosition()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        var height = Rng.Range(-1f, 1);
        var reach = Rng.Range(1.6f, 1.8f) * MathF.Sqrt(1 - height * height);
        return (Node.Position + reach * new Vector3(cos, 0, sin)) with { Y = 0 };
    }

    protected override float RandomCoinDistance() => Rng.Range(1.1f, 1.4f);

    protected override void Start()
    {
        _restScale = Node.LocalScale;
        if (IsUnlocked)
        {
            BoothBagVO = TreasureBagModel.Instance.GetTreasureByBoothID(BoothVO.ID);
        }
        else
        {
            _localFlag = lockFlagPrefab.InstantiateUI(HallUIManager.Instance.treasureUICanvas).Get<BoothLockFlag>();
            _localFlag.Describe(BoothVO);
            _localFlag.ShowPrice(!IsTooShallow);
        }
        ShowModel();
    }

    void TryUnlock()
    {
        if (IsTooShallow)
        {
            GlobalGameTip.ShowDepthNoEnouth();
            return;
        }
        _localFlag?.ShowPrice(true);
        if (!IsAffordable)
        {
            Purchase.OfferMissingCoins(BoothVO.Cost);
            return;
        }
        _localFlag?.Dismiss();
        GlobalGameTip.Show("解锁了新展台！");
        Purchase.Pay(BoothVO.Cost, "解锁展台");
        ExhibitionHallModel.Instance.UnlockABooth(BoothVO.ID);
    }

    void Bounce()
    {
        Node.KillTweens();
        var bounce = new Sequence(Node);
        foreach (var scale in BounceScales)
            bounce.Append(Node.ScaleTo(_restScale * scale, BounceStep));
    }
}
