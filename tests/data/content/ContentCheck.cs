/*
 * Loads the game's tables into Rows objects that share one list of faults, then runs the checks of
 * this class over them. Loading already finds faults: columns no model knows and characters the
 * font lacks. Run adds tables that nothing loaded, then goes through three groups of checks and
 * stops after the first group that leaves a fault. FacilityRows joins the stages of a facility
 * with the upgrade tables of its types.
 */
namespace Strata.Tests.Data;

/// <summary>
/// The rules that the game's logic puts on its tables; wrong data alone could strand a player for good. Making one
/// loads every table of the running game, and <see cref="Run"/> applies the rules.
/// </summary>
sealed partial class ContentCheck
{
    /// <summary>
    /// Handed to each Rows object in Load, so a rule broken there shows up here and holds back the
    /// next group.
    /// </summary>
    readonly List<string> _faults = [];
    /// <summary>
    /// Paths of the tables loaded so far. Run compares them with the catalog to find the ones left
    /// over.
    /// </summary>
    readonly HashSet<string> _loaded = [];

    public ContentCheck()
    {
        Globals = Load<GlobalVO>("Global");
        Amounts = Load<ConfigsOnDepthVO>("ConfigsOnDepth");
        Layers = Load<StratumStructureVO>("StratumStructure");
        Materials = Load<EarthMaterialVO>("EarthMaterial");
        Milestones = Load<MilestoneVO>("Milestone");
        Exhibits = Load<TreasureExhibitVO>("Treasure_Exhibit");
        Oddments = Load<TreasureOnlyForSaleVO>("Treasure_OnlyForSale");
        Positions = Load<TreasurePositionVO>("TreasurePosition");
        CavePositions = Load<TreasurePositionVO>("CaveTreasure");
        BigTreasures = Load<BigTreasureVO>("BigTreasure");
        Caves = Load<HoleStructureVO>("CaveStructure");
        Relics = Load<RelicVO>("Treasure_Relic");
        Fragments = Load<RelicFragmentVO>("Treasure_RelicFragment");
        Characters = Load<CharacterVO>("Character");
        // Needs Characters to be loaded first, as the ids there name the level tables. Levels[i]
        // belongs to the miner in row i.
        Levels = [.. Characters.Select(miner => Load<CharacterLevelVO>($"Character_{miner.CharacterID}"))];
        Lift = LoadFacility<ElevatorVO>("Elevator");
        Storage = LoadFacility<StorageVO>("Storage");
        Transport = LoadFacility<SalesmanVO>("Salesman");
        Factory = Load<MaterialCompanyVO>("MaterialCompany");
        Compass = Load<CompassVO>("Compass");
        Booths = Load<ExhibitionHallVO>("ExhibitionHall");
        Missions = Load<MissionVO>("Mission");
        Merchant = Load<SecretMerchantVO>("SecretMerchant");
    }

    public Rows<GlobalVO> Globals { get; }
    public Rows<ConfigsOnDepthVO> Amounts { get; }
    public Rows<StratumStructureVO> Layers { get; }
    public Rows<EarthMaterialVO> Materials { get; }
    public Rows<MilestoneVO> Milestones { get; }
    public Rows<TreasureExhibitVO> Exhibits { get; }
    public Rows<TreasureOnlyForSaleVO> Oddments { get; }
    public Rows<TreasurePositionVO> Positions { get; }
    public Rows<TreasurePositionVO> CavePositions { get; }
    public Rows<BigTreasureVO> BigTreasures { get; }
    public Rows<HoleStructureVO> Caves { get; }
    public Rows<RelicVO> Relics { get; }
    public Rows<RelicFragmentVO> Fragments { get; }
    public Rows<CharacterVO> Characters { get; }
    public Rows<CharacterLevelVO>[] Levels { get; }
    public FacilityRows<ElevatorVO> Lift { get; }
    public FacilityRows<StorageVO> Storage { get; }
    public FacilityRows<SalesmanVO> Transport { get; }
    public Rows<MaterialCompanyVO> Factory { get; }
    public Rows<CompassVO> Compass { get; }
    public Rows<ExhibitionHallVO> Booths { get; }
    public Rows<MissionVO> Missions { get; }
    public Rows<SecretMerchantVO> Merchant { get; }

    /// <summary>Every fault found.</summary>
    public List<string> Run()
    {
        // With an empty name, PathOf gives the start that table paths share, which picks the
        // tables out of the catalog's texts.
        var unread = GameContent
            .Catalog.Paths<string>()
            .Where(path => path.StartsWith(Table.PathOf("")))
            .Except(_loaded);
        _faults.AddRange(unread.Select(path => $"{path}: no model reads this table"));

        // Each group takes for granted what those before it have checked.
        Action[][] groups =
        [
            [CheckGlobals, CheckEarth, CheckItems, CheckMiners, CheckFacilities, CheckBuyers],
            [CheckBurials, CheckCaves],
            [CheckTutorial, CheckMissions, CheckPaths],
        ];
        // TakeWhile is lazy and tests the count just before each group, after the one before has
        // run. Turning it into a list first would run all the groups whatever they found. Inside a
        // group the checks all run, so their faults are reported together.
        foreach (var group in groups.TakeWhile(_ => _faults.Count == 0))
            Array.ForEach(group, check => check());
        return _faults;
    }

    Rows<T> Load<T>(string name)
    {
        var rows = new Rows<T>(name, Table.Load<T>(name), _faults);
        var path = Table.PathOf(name);
        _loaded.Add(path);
        // Compares the raw text with the model, as a misspelt column would otherwise go unnoticed
        // and leave its property at a default.
        _faults.AddRange(
            RecordJson.UnknownKeys<T[]>(Resources.Get<string>(path)).Select(key => $"{name}{key}: no such column")
        );
        // Searches the row's JSON, which covers its texts without naming them. Runes keep a
        // character outside the basic plane whole, where chars would split it in two.
        rows.Each(
            "the font has every character",
            row => RecordJson.ToJson(row).EnumerateRunes().All(rune => SystemFont.HasGlyph(rune.Value))
        );
        return rows;
    }

    /// <summary>
    /// The upgrade table of type t lands at index t - 1, which TopLevel and CheckStages rely on.
    /// </summary>
    FacilityRows<T> LoadFacility<T>(string name)
        where T : FacilityVO =>
        new(
            Load<T>($"{name}_Evolution"),
            [.. Enumerable.Range(1, 3).Select(type => Load<UpgradeTypeVO>($"{name}_UpgradeType{type}"))]
        );

    /// <summary>
    /// Gives 0 for a missing name. CheckGlobals demands that the listed names be above 0, so later
    /// groups do not meet that case.
    /// </summary>
    float Global(string name) => Globals.Find(row => row.GlobalParamName == name)?.Config ?? 0;

    /// <summary>
    /// The parameter's name goes into the rule's text, so the fault tells which one broke it.
    /// </summary>
    void CheckGlobal(string name, string rule, Func<float, bool> holds) =>
        Globals.At(Globals.FindIndex(row => row.GlobalParamName == name), $"{name} {rule}", row => holds(row.Config));

    /// <summary>
    /// 3.0 passes and 2.5 does not. Zero and negative whole numbers pass, so callers test the sign
    /// themselves.
    /// </summary>
    static bool IsWhole(double value) => value == Math.Floor(value);

    /// <summary>
    /// Text made of spaces counts as written, since only the length is looked at.
    /// </summary>
    static bool AllWritten(params string[] texts) => texts.All(text => text.Length > 0);
}

/// <summary>A facility's stages, and the upgrade tables of its types 1 to 3.</summary>
sealed record FacilityRows<T>(Rows<T> Stages, Rows<UpgradeTypeVO>[] Upgrades)
    where T : FacilityVO
{
    /// <summary>
    /// The cast to int? makes Max return null for a type without stages instead of throwing, and
    /// that becomes 0.
    /// </summary>
    public int TopStage(int type) => Stages.Where(row => row.TypeNumber == type).Max(row => (int?)row.Stage) ?? 0;

    /// <summary>
    /// The last row of a property is its highest level, because CheckStages makes levels count up
    /// from 0. Null if the property has no upgrades, which Output takes as adding 0.
    /// </summary>
    public UpgradeTypeVO? TopLevel(int type, string property) =>
        Upgrades.RowAt(type - 1)?.FindLast(row => row.Property == property);

    /// <summary>The depth at which this stage can first be owned.</summary>
    public int DepthOf(int type, int stage) =>
        Stages.TakeWhile(row => (row.TypeNumber, row.Stage) != (type, stage)).Max(row => (int?)row.EvolutionDepth) ?? 0;
}
