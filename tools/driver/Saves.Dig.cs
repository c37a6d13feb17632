namespace Strata.Tools;

// Saves with a pit, a crew and facilities. The tables say which rows those are.
public sealed partial class Saves
{
    /// <summary>Over 100 layers down, with the whole crew and every facility of its last type.</summary>
    public static Saves LateGame =>
        AfterTutorial
            .AtDepth(124)
            .WithMiners(8, level: 30)
            .WithLift(3)
            .WithStorage(3)
            .WithPorters(3)
            .WithFactory(3)
            .WithMaterialsFound();

    /// <summary>The pit is dug down to this layer, and so is the layer itself but for these cells.</summary>
    public Saves AtDepth(int depth, Func<Cell, bool> isLeft) =>
        AtDepth(depth)
            .With(
                "MAP",
                string.Join(
                    '-',
                    Enumerable
                        .Range(0, Consts.CUBES_PER_LAYER)
                        .Select(index => $"{(isLeft(PitGrid.CellAt(index)) ? depth : depth + 1):D4}")
                )
            );

    /// <summary>The first miners of the table, all at one level.</summary>
    public Saves WithMiners(int count, int level = 1) =>
        With(
            "MyCharacters",
            string.Join(',', Rows<CharacterVO>("Character").Take(count).Select(row => $"{row.CharacterID}|{level}"))
        );

    /// <summary>A stage of that type of lift, counted from 0; type 0 is no lift.</summary>
    public Saves WithLift(int type, int stage = 0) =>
        With("ElevatorID", StageRow<ElevatorVO>("Elevator", type) + stage);

    /// <inheritdoc cref="WithLift"/>
    public Saves WithStorage(int type, int stage = 0) =>
        With("StorageLevel", StageRow<StorageVO>("Storage", type) + stage);

    /// <inheritdoc cref="WithLift"/>
    public Saves WithPorters(int type, int stage = 0) =>
        With("SalemanID", StageRow<SalesmanVO>("Salesman", type) + stage);

    /// <summary>The first stage of that type of factory.</summary>
    public Saves WithFactory(int type) =>
        With(
            "CompanyStage",
            Rows<MaterialCompanyVO>("MaterialCompany").First(row => (int)row.MaterialCompanyType == type).Stage
        );

    /// <summary>Every kind of earth is known already, so that none opens a pop.</summary>
    public Saves WithMaterialsFound() =>
        With(
            "DiggedNewMat",
            string.Join(',', Rows<EarthMaterialVO>("EarthMaterial").Select(row => row.EarthMaterialID))
        );

    /// <summary>A table as shipped, read without a running game.</summary>
    public static T[] Rows<T>(string table)
    {
        using var text = new StreamReader(typeof(GameContent).Assembly.GetManifestResourceStream($"Doc/0/{table}")!);
        return RecordJson.FromJson<T[]>(text.ReadToEnd());
    }

    static int StageRow<T>(string facility, int type)
        where T : FacilityVO => Array.FindIndex(Rows<T>($"{facility}_Evolution"), row => row.TypeNumber == type);
}
