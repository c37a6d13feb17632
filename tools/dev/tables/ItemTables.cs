/*
 * Turns the catalogues of finds into five tables and gives each find its id. An id is a base
 * number for the kind plus the find's place in its catalogue, so rows refer to each other without
 * a stored key. The public id methods use the same rule as the rows, which keeps references from
 * other tables in step. Reordering a catalogue therefore changes ids.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>What can be found: exhibits, oddments, relics with their fragments, and big treasures.</summary>
static class ItemTables
{
    /// <summary>
    /// Each kind has a block of 1000 ids, so a list that outgrew its block would run into the next
    /// kind's ids.
    /// </summary>
    const int FirstOddmentId = 1001;
    const int FirstExhibitId = 2001;
    const int FirstFragmentId = 3001;
    const int FirstRelicId = 4001;
    const int FirstBigTreasureId = 5001;
    const int MysteriumPerBigTreasure = 1000;
    const int LayersPerExhibitLevel = 20;

    /// <summary>What each rank of rarity adds to a find's price and revenue.</summary>
    const double RarityBonus = 0.15;

    /// <summary>
    /// Caves without a big treasure are dropped, so ids and rewards count only the caves that have
    /// one, in the order of Caves.All.
    /// </summary>
    static readonly BigFind[] BigFinds = [.. Caves.All.Select(cave => cave.BigTreasure).OfType<BigFind>()];

    public static IEnumerable<TableRows> All() =>
        [
            new("Treasure_Exhibit", Antiques.Exhibits.Select(Exhibit)),
            new("Treasure_OnlyForSale", Antiques.Oddments.Select(Oddment)),
            new("Treasure_Relic", Relics.All.Select(RelicRow)),
            new("Treasure_RelicFragment", Relics.All.SelectMany(Fragments)),
            new("BigTreasure", BigFinds.Select(BigTreasure)),
        ];

    /// <summary>
    /// The item must be in one of the two lists, since a failed search gives -1 and so the id 1000.
    /// The teapot, first of the exhibits, is 2001.
    /// </summary>
    public static int IdOf(Item item) =>
        Antiques.Exhibits.Contains(item)
            ? FirstExhibitId + Array.IndexOf(Antiques.Exhibits, item)
            : FirstOddmentId + Array.IndexOf(Antiques.Oddments, item);

    public static int IdOf(BigFind find) => FirstBigTreasureId + Array.IndexOf(BigFinds, find);

    /// <summary>
    /// Fragments are numbered straight through all relics, with piece counted from 0. If the first
    /// two relics have 3 and 4 fragments, the third begins at 3008. One more fragment on an early
    /// relic shifts all later ids.
    /// </summary>
    public static int FragmentId(Relic relic, int piece) =>
        FirstFragmentId
        + Relics.All.TakeWhile(other => other != relic).Sum(other => other.FragmentDepths.Length)
        + piece;

    static TreasureExhibitVO Exhibit(Item item)
    {
        // Rarity 2 is the neutral rank: ranks 1, 2 and 3 give 0.85, 1 and 1.15.
        var bonus = 1 + RarityBonus * (item.Rarity - 2);
        return new()
        {
            TreasureID = IdOf(item),
            Name = item.Name,
            Des = item.Description,
            ExhibitType = item.IsGem ? ExhibitType.GemStore : ExhibitType.CulturalRelic,
            ExhibitRarity = (ExhibitRarity)item.Rarity,
            ExhibitLevel = 1 + item.Depth / LayersPerExhibitLevel,
            Price = Curves.Coins(bonus * (item.IsGem ? Curves.GemWorth : Curves.AntiqueWorth), item.Depth),
            ExhibitionRevenue = item.IsGem ? 0 : checked((int)Curves.Tidy(bonus * Curves.AntiqueRevenue(item.Depth))),
            ClodsModel = $"Treasure/Clod/{item.Slug}",
            ExhibitModel = $"Treasure/Exhibit/{item.Slug}",
        };
    }

    static TreasureOnlyForSaleVO Oddment(Item item) =>
        new()
        {
            TreasureID = IdOf(item),
            Name = item.Name,
            Des = item.Description,
            TreasureModel = $"Treasure/0/{item.Slug}",
        };

    static RelicVO RelicRow(Relic relic, int index) =>
        new()
        {
            RelicID = FirstRelicId + index,
            FragmentID = [.. relic.FragmentDepths.Select((_, piece) => FragmentId(relic, piece))],
            Name = relic.Name,
            RelicEffectDes =
                $"{(relic.Effect == RelicEffectType.MinerDigPower ? "矿工挖掘力" : "宝物售价")}+{relic.Percent}%",
            RelicDes = relic.Description,
            RelicEffect = relic.Percent / 100f,
            RelicEffectType = relic.Effect,
            RelicModel = $"Reflic/{relic.Slug}",
            UIPosition = [0, 0, 0],
            UIRotation = [0, 0, 0],
        };

    /// <summary>
    /// The index is the relic's place in Relics.All, as in RelicRow, so both tables agree on
    /// RelicID. The name takes its numeral from a string of five, so a relic can have at most five
    /// fragments.
    /// </summary>
    static IEnumerable<RelicFragmentVO> Fragments(Relic relic, int index) =>
        relic.FragmentDepths.Select(
            (_, piece) =>
                new RelicFragmentVO
                {
                    FragmentID = FragmentId(relic, piece),
                    RelicID = FirstRelicId + index,
                    Name = $"{relic.Name}碎片{"一二三四五"[piece]}",
                    Icon = $"Texture/Icon/Relic/{relic.Slug}_{piece + 1}",
                    FragmentModel = $"Reflic/{relic.Slug}_{piece + 1}",
                }
        );

    /// <summary>
    /// Coins follow the depth of the find's cave, but mysterium and revenue follow its rank: the
    /// third gives 3000 and 3.
    /// </summary>
    static BigTreasureVO BigTreasure(BigFind find, int index) =>
        new()
        {
            ID = IdOf(find),
            BTMRewardCoin = Curves.Coins(
                Curves.BigTreasureWorth,
                Caves.All.First(cave => cave.BigTreasure == find).Depth
            ),
            BTMRewardMysterium = MysteriumPerBigTreasure * (index + 1),
            ExhibitionRevenue = index + 1,
            BigTreasureName = find.Name,
            BigTreasureModel = $"Treasure/Big/{find.Slug}",
            LocalRotation = find.Turn,
            LocalScale = Caves.BigTreasureScale,
            BTMissionTitle = $"发掘{find.Name}",
            BTMissionDes = find.Description,
        };
}
