namespace Strata.Tools;

// What the player has in the halls.
public sealed partial class Saves
{
    /// <summary>The rows of the antiques that can be kept and shown.</summary>
    public static TreasureExhibitVO[] Antiques =>
        [
            .. Rows<TreasureExhibitVO>("Treasure_Exhibit")
                .Where(row => row.ExhibitType == Enums.ExhibitType.CulturalRelic),
        ];

    public static ExhibitionHallVO[] Booths => Rows<ExhibitionHallVO>("ExhibitionHall");

    /// <summary>Every booth is unlocked and shows a piece.</summary>
    public Saves WithFullHall() =>
        WithBooths(Booths.Length).WithAntiques(Booths.Length, Antiques.Where((_, i) => i % 2 == 0));

    public Saves WithBooths(int unlocked) =>
        With("UnlockedBooths", string.Join(',', Booths.Take(unlocked).Select(booth => booth.ID)));

    /// <summary>The warehouse holds these pieces, the first of them on the first booths.</summary>
    public Saves WithAntiques(int shown, IEnumerable<TreasureExhibitVO> pieces) =>
        With(
            "BagTreasures",
            RecordJson.ToJson(
                new TreasureBagModel.MyBag
                {
                    treasures =
                    [
                        .. pieces.Select(
                            (piece, i) =>
                                new MyTreasureBagVO
                                {
                                    treasureID = piece.TreasureID,
                                    status = i < shown ? Enums.ExhibitStatus.Showing : Enums.ExhibitStatus.Viewed,
                                    boothID = i < shown ? Booths[i].ID : -1,
                                }
                        ),
                    ],
                }
            )
        );

    public Saves WithBigTreasures(int count) =>
        With("MyBigTreasures", string.Join(',', Rows<BigTreasureVO>("BigTreasure").Take(count).Select(row => row.ID)));
}
