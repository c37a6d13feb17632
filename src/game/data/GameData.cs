namespace Strata.Game;

/// <summary>The game's global state: the two currencies, the pit's maps, the speed and where the player is.</summary>
public static class GameData
{
    const string DepthKey = "MainDigTopDepth";
    const string BigTreasureKey = "IsDiggingBigTreasure";
    const string HoleDepthKey = "BigTreasureDepth";
    const string FreeMoneyKey = "FreeMoneyTimes";
    const string MapKey = "MAP";
    const string BTMapKey = "BTMAP";
    const string BTMapHoleKey = "BTMapHoleDepth";
    const int DefaultHoleDepth = 90;

    /// <summary>Far beyond any play. A saved depth above it is damage.</summary>
    const int MaxDepth = 999_999;

    /// <summary>No big-treasure dig goes further below its hole than this.</summary>
    const int BTMapReach = 30;

    public static bool IsPlayDigAudio = true;

    /// <summary>The tutorial's pause, which holds <see cref="GameSpeed"/> at 0.</summary>
    public static bool IsGamePause;

    /// <summary>The factor on every speed and timer of the dig.</summary>
    public static float GameSpeed = 1;

    /// <summary>The factor on the price of earth while the factory's boost runs.</summary>
    public static float MatCompanyPriceMulti = 1;
    public static int CurrMap;

    /// <summary>The main camera shows the surface, not the dig.</summary>
    public static bool MapIsTop;
    public static bool IsInExhibitionHall => SceneTransition.PlayerPlace == UIPlace.ExhibitionHall;
    public static bool IsInBTHall => SceneTransition.PlayerPlace == UIPlace.BTHall;
    public static bool IsInHole => SceneTransition.PlayerPlace == UIPlace.Cave;

    static readonly Currency _gameCoin = new("GameCoin", 1, "钱");
    static readonly Currency _gameMysterium = new("Mysterium", 2, "神秘物质");
    static bool? _isDigTB;
    static int? _digTopDepth;

    public static double GameCoin => _gameCoin.Balance;
    public static double GameMysterium => _gameMysterium.Balance;
    public static bool IsInMainScene => !(IsInExhibitionHall || IsInHole || IsInBTHall);

    public static int DigTopDepth
    {
        get => _digTopDepth ??= Saved.Within(DepthKey, 1, 1, MaxDepth);
        set
        {
            _digTopDepth = value;
            Saved.Put(DepthKey, value);
        }
    }

    /// <summary>The layer that the main dig is working on, or the saved depth while that scene is not loaded.</summary>
    public static int MainTopDepth => IDigSite.Main?.TopLayerDepth ?? DigTopDepth;

    public static bool IsDiggingBigTreasure
    {
        get => _isDigTB ??= Saved.Flag(BigTreasureKey, false);
        set
        {
            _isDigTB = value;
            Saved.Put(BigTreasureKey, value);
        }
    }

    public static int CurrentHoleDepth
    {
        get => Saved.Within(HoleDepthKey, DefaultHoleDepth, 1, MaxDepth);
        set => Saved.Put(HoleDepthKey, value);
    }

    public static int FreeMoneyCount
    {
        get => Saved.Within(FreeMoneyKey, Consts.FreeMoneyTimes, 0, Consts.FreeMoneyTimes);
        set => Saved.Put(FreeMoneyKey, value);
    }

    /// <summary>The depth of each column of the main dig. Reading it before the tutorial has begun starts the dig over.</summary>
    public static string GetMapBlocks
    {
        get
        {
            if (GuideData.GuideStep > 0)
                return ReadMap(MapKey, DigTopDepth, isRequired: true)!;
            DiggedTreasureModel.Instance.ClearData();
            CleanAllCoin();
            return GetDebugMap(1);
        }
        set => Saved.Put(MapKey, value);
    }

    /// <summary>The columns of the big-treasure dig. Only one hole's are kept: another hole starts from a level floor.</summary>
    public static string GetBTMapBlocks
    {
        get
        {
            var floor = CurrentHoleDepth + Consts.BT_MAP_INIT_BOTTOM;
            var isThisHoles = PlayerPrefsJSON.GetInt(BTMapHoleKey, 0, min: 1) == CurrentHoleDepth;
            var saved = isThisHoles ? ReadMap(BTMapKey, floor, floor, CurrentHoleDepth + BTMapReach) : null;
            return saved ?? GetDebugMap(floor);
        }
        set
        {
            Saved.Put(BTMapHoleKey, CurrentHoleDepth);
            Saved.Put(BTMapKey, value);
        }
    }

    /// <summary>
    /// Whether the saved map holds a column among the cells shallower than every column outside them, which only a lift
    /// standing on them keeps so. Reads the store itself, as the map may not have been judged yet.
    /// </summary>
    public static bool IsSavedMapHeldUpAt(Cell[] cells)
    {
        var depths = Prefs
            .GetString(MapKey)
            .Split('-')
            .Select(field => int.TryParse(field, out var depth) ? depth : (int?)null)
            .ToArray();
        if (depths.Length != Consts.CUBES_PER_LAYER || depths.Contains(null))
            return false;
        var held = cells.Select(cell => PitGrid.Index(cell.X, cell.Z)).ToHashSet();
        var outside = depths.Where((_, index) => !held.Contains(index)).Min();
        return held.Any(index => depths[index] < outside);
    }

    /// <summary>Raised at every change of the coins, with whether coins fly to the bar for it.</summary>
    public static Signal<bool> CoinsChanged => _gameCoin.Changed;

    /// <param name="pos">Where the coins come from; without it no event is sent.</param>
    /// <param name="flies">Coins fly to the bar for them, and it counts when the first lands.</param>
    public static void AddCoin(double coin, string? pos, bool flies = false)
    {
        if (!(coin > 0))
            return;
        _gameCoin.Put(_gameCoin.Balance + coin, flies);
        TellTutorial();
        MissionModel.Instance.UpdateMissionValue(
            Enums.MissionType.EarnMoney,
            long.CreateSaturating(coin),
            Enums.ModifyValueType.Add,
            0
        );
        _gameCoin.Report(coin, pos);
    }

    /// <summary>Spends without a test: the caller has compared the price with <see cref="GameCoin"/>.</summary>
    public static void CostCoin(double coin, string? pos) => _gameCoin.Spend(coin, pos);

    public static void AddMysterium(double mysterium, string? pos) => _gameMysterium.Gain(mysterium, pos);

    public static void CostMysterium(double mysterium, string? pos) => _gameMysterium.Spend(mysterium, pos);

    public static void CleanAllCoin() => _gameCoin.Balance = 0;

    public static void _DebugAddCoin(double coin) =>
        _gameCoin.Balance += 10 * ConfigsOnDepthModel.Instance.GetConfigByDepth(DigTopDepth).ADCoin;

    public static void _DebugAddMysterium(double coin) =>
        _gameMysterium.Balance +=
            3600 * ConfigsOnDepthModel.Instance.GetConfigByDepth(MainTopDepth).BTMysteriumStorageLimits;

    /// <summary>The map of a level floor at this depth.</summary>
    public static string GetDebugMap(int depth) =>
        string.Join('-', Enumerable.Repeat($"{depth:D4}", Consts.CUBES_PER_LAYER));

    /// <summary>
    /// Null when no map is saved and none need be. A damaged one (blank, or with a column out of its range) becomes a
    /// level floor, so that the progress is kept; so does a missing one that every dig past its start has saved.
    /// </summary>
    static string? ReadMap(
        string key,
        int floorIfDamaged,
        int shallowest = 1,
        int deepest = MaxDepth,
        bool isRequired = false
    )
    {
        return PlayerPrefsJSON.Read(
            key,
            () =>
            {
                if (!PlayerPrefsJSON.WasSaved(key) && !isRequired)
                    return null;
                var fields = PlayerPrefsJSON.GetString(key).Split('-');
                if (fields.Length == Consts.CUBES_PER_LAYER && fields.All(IsDepth))
                    return string.Join('-', fields);
                PlayerPrefsJSON.ReportDamage(key);
                return GetDebugMap(floorIfDamaged);
            },
            mend: map => Saved.Put(key, map!)
        );

        bool IsDepth(string field) => int.TryParse(field, out var depth) && depth >= shallowest && depth <= deepest;
    }

    static void TellTutorial()
    {
        if (GuideData.IsGuideFinished)
            return;
        if (GameCoin >= Consts.GuideCoin2)
            Tutor.Tell(TutorMessages.CoinUpgrade2);
        if (GameCoin >= Consts.GuideCoin)
            Tutor.Tell(TutorMessages.CoinUpgrade);
    }
}
