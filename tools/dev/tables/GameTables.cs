namespace Strata.Tools;

/// <summary>Every table of the game, as the design gives it.</summary>
public static class GameTables
{
    /// <summary>The JSON text of each table, one row a line.</summary>
    public static Dictionary<string, string> Texts() =>
        All()
            .ToDictionary(
                table => table.Name,
                table => $"[\n{string.Join(",\n", table.Rows.Select(RecordJson.ToJson))}\n]\n"
            );

    static IEnumerable<TableRows> All() =>
        [
            .. GeneralTables.All(),
            .. EarthTables.All(),
            .. MinerTables.All(),
            .. FacilityTables.All(),
            .. BusinessTables.All(),
            .. ItemTables.All(),
            .. BurialTables.All(),
            .. MissionTables.All(),
        ];
}

readonly record struct TableRows(string Name, IEnumerable<object> Rows);
