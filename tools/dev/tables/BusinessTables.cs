/*
 * Builds the table rows for the factory's stages, the exhibition booths and the merchant at each
 * depth. All pairs each table name with a query that maps a list to rows, and the position in the
 * list becomes the ID of a stage or booth. Prices come from Curves and depths from Geology, so
 * they move with the balance.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>Those who pay the player: the factory, the hall's booths and the merchant.</summary>
static class BusinessTables
{
    const int BoothsPerZone = 6;
    const int FirstMerchantDepth = 8;
    const int LayersBetweenMerchants = 7;

    /// <summary>
    /// The position sets a booth's ID and zone, so inserting a depth renumbers the booths after it.
    /// </summary>
    public static readonly int[] BoothDepths = [1, 4, 9, 13, 24, 37, 53, 71, 92, 115, 140, 167];

    /// <summary>One stage for each stratum.</summary>
    public static readonly (string Name, int Type)[] FactoryStages =
    [
        ("土坯作坊", 1),
        ("砖瓦小窑", 1),
        ("村办砖窑", 1),
        ("砂石料场", 2),
        ("石材工坊", 2),
        ("乡镇建材厂", 2),
        ("煤石加工厂", 3),
        ("冶炼厂", 3),
        ("建材公司", 3),
        ("建材集团", 3),
    ];

    public static IEnumerable<TableRows> All() =>
        [
            new("MaterialCompany", FactoryStages.Select(Factory)),
            new("ExhibitionHall", BoothDepths.Select(Booth)),
            new("SecretMerchant", EarthTables.Depths.Select(Merchant)),
        ];

    static MaterialCompanyVO Factory((string Name, int Type) stage, int index)
    {
        // The first stage gives a factor of 2 for 2 minutes; the tenth, of type 3, gives 3 for 2 +
        // 9 / 2 = 6.
        var (factor, minutes) = (1.5f + stage.Type * 0.5f, 2 + index / 2);
        var row = new MaterialCompanyVO
        {
            ID = index + 1,
            Name = stage.Name,
            EnhanceDes = $"{minutes}分钟内材料售价变为{factor}倍",
            Stage = index + 1,
            MaterialCompanyEnhanceMulti = factor,
            MaterialCompanyEnhanceTime = minutes * 60,
            MaterialCompanyType = (MaterialCompanyType)stage.Type,
        };
        // The last stratum has no next one, so its row keeps the default description, material
        // count and cost.
        if (Geology.Strata.RowAt(index + 1) is { } next)
        {
            row.NextStageDes = $"所有材料售价提高约{(Curves.FactoryStep - 1) * 100:0}%";
            row.UnlockEarthMaterialNumber = Geology.Earths.Count(earth => earth.FirstDepth <= next.FirstDepth);
            row.Cost = Curves.Tidy(
                Curves.FactoryShare * Curves.WorthBetween(Geology.Strata[index].FirstDepth, next.FirstDepth)
            );
        }
        return row;
    }

    /// <summary>
    /// Only the first booth is free. The one at depth 4 costs 0.7 of that layer's worth of about
    /// 4284, tidied to 3000.
    /// </summary>
    static ExhibitionHallVO Booth(int depth, int index) =>
        new()
        {
            ID = index + 1,
            ExhibitionHallID = index / BoothsPerZone + 1,
            ExhibitionStandName = $"{index + 1}号展台",
            UnlockDepth = depth,
            Cost = index == 0 ? 0 : Curves.Coins(Curves.BoothPrice, depth),
        };

    /// <summary>
    /// Every depth gets a row, but Appear is 1 only at 8, 15, 22 and so on. The lower bound is
    /// needed because (1 - 8) % 7 is also 0.
    /// </summary>
    static SecretMerchantVO Merchant(int depth) =>
        new()
        {
            Depth = depth,
            Name = Geology.EarthAt(depth).Name,
            Appear = depth >= FirstMerchantDepth && (depth - FirstMerchantDepth) % LayersBetweenMerchants == 0 ? 1 : 0,
            WaitTime = 120,
            PurchaseTime = 120,
            Price = Geology.EarthAt(depth).Type == EarthMaterialType.Mineral ? [1.8f, 2.6f] : [1.4f, 2],
        };
}
