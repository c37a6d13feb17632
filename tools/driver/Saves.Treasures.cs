namespace Strata.Tools;

// What the player has found so far.
public sealed partial class Saves
{
    /// <summary>After the tutorial, with no news of earth to come between the player and the finds.</summary>
    public static Saves Collector => AfterTutorial.WithMaterialsFound();

    /// <summary>Every buried find, those of the caves included.</summary>
    public static TreasurePositionVO[] Finds =>
        [.. Rows<TreasurePositionVO>("TreasurePosition"), .. Rows<TreasurePositionVO>("CaveTreasure")];

    /// <summary>The exhibits that can be kept.</summary>
    public static TreasureExhibitVO[] Antiques =>
        [
            .. Rows<TreasureExhibitVO>("Treasure_Exhibit")
                .Where(row => row.ExhibitType == Enums.ExhibitType.CulturalRelic),
        ];

    public static RelicVO[] Relics => Rows<RelicVO>("Treasure_Relic");

    /// <summary>These are in the warehouse, and have not been looked at yet.</summary>
    public Saves WithAntiques(params IEnumerable<TreasureExhibitVO> antiques) =>
        WithWarehouse(antiques.Select(row => new MyTreasureBagVO { treasureID = row.TreasureID }));

    public Saves WithWarehouse(params IEnumerable<MyTreasureBagVO> entries) =>
        With("BagTreasures", RecordJson.ToJson(new TreasureBagModel.MyBag { treasures = [.. entries] }));

    public Saves WithFragments(params IEnumerable<int> ids) =>
        ids.Aggregate(this, (save, id) => save.With($"MY_FRAGMENT{id}", 1));

    public Saves WithRelics(params IEnumerable<RelicVO> relics) =>
        With("MY_RELIC", string.Join(',', relics.Select(relic => relic.RelicID)));
}
