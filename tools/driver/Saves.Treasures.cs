namespace Strata.Tools;

// What the player has found so far.
public sealed partial class Saves
{
    /// <summary>After the tutorial, with no news of earth to come between the player and the finds.</summary>
    public static Saves Collector => AfterTutorial.WithMaterialsFound();

    /// <summary>Every buried find, those of the caves included.</summary>
    public static TreasurePositionVO[] Finds =>
        [.. Rows<TreasurePositionVO>("TreasurePosition"), .. Rows<TreasurePositionVO>("CaveTreasure")];

    public static RelicVO[] Relics => Rows<RelicVO>("Treasure_Relic");

    public Saves WithFragments(params IEnumerable<int> ids) =>
        ids.Aggregate(this, (save, id) => save.With($"MY_FRAGMENT{id}", 1));

    public Saves WithRelics(params IEnumerable<RelicVO> relics) =>
        With("MY_RELIC", string.Join(',', relics.Select(relic => relic.RelicID)));
}
