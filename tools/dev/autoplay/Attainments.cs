/*
 * Turns the state of the game's model singletons into two views: Reached gives a text line for
 * each thing attained, and Unreached counts what is left. Nothing is cached, so each call shows
 * the present state and needs a started game. The diary finds news by comparing the lines of
 * Reached with those it knows, so a line may change only when the thing itself does.
 */
namespace Strata.Tools;

/// <summary>Reads from the game's models what the player has reached, and what not.</summary>
static class Attainments
{
    static HoleDataModel CaveData => HoleDataModel.Instance;
    static RelicAndFragmentModel RelicData => RelicAndFragmentModel.Instance;
    static ExhibitionHallModel Hall => ExhibitionHallModel.Instance;
    static MissionModel Missions => MissionModel.Instance;
    static HoleStructureVO[] Holes => HoleStructureModel.Instance.Holes;

    /// <summary>
    /// Unreached pairs these with Facilities.All by position, so both must keep the same order.
    /// </summary>
    static IFacilityModel[] Works => [ElevatorModel.Instance, StorageModel.Instance, SalesmanModel.Instance];

    /// <summary>A line for each thing that is there now. The same thing always gives the same line.</summary>
    public static IEnumerable<string> Reached() =>
        [
            .. CharacterModel.Instance.GetOwnedCharacters().Select(miner => $"hire {miner.CharacterName}"),
            .. Works.Select(facility => $"stage {facility.CurrentStage.Name} {facility.CurrentStage.Stage}"),
            $"stage {MaterialCompanyModel.Instance.CurrMaterialCompany.Name}",
            $"booth {Hall.GetUnlockedBoothCount()}",
            Missions.CurrentMission is { } mission ? $"mission {mission.ID} {mission.Name}" : "missions done",
            .. DiggedTreasureModel
                .Instance.GetDiggedTreasureStr()
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(Find),
            .. RelicData.MyRelicList.Select(relic => $"relic {relic.Name}"),
            .. Holes
                .SelectMany(hole => CaveData.GetCollectedTreasures(hole.Depth))
                .Select(name => $"cave {Find(name)}"),
            .. CaveData.MyBigTreasures.Select(treasure => $"big treasure {treasure.BigTreasureName}"),
        ];

    /// <summary>
    /// Counts what is left of each kind by subtracting what is owned from what exists, or by
    /// counting the entries not yet reached. The current mission is still open, so it counts as
    /// left.
    /// </summary>
    public static Dictionary<string, int> Unreached()
    {
        (string Kind, int Count)[] kinds =
        [
            ("miners", CharacterModel.Instance.CharacterList.Count(miner => miner.CurrentLv == 0)),
            ("facility_stages", Works.Zip(Facilities.All).Sum(StagesLeft)),
            ("factory_stages", BusinessTables.FactoryStages.Length - MaterialCompanyModel.Instance.CompanyStage),
            ("booths", Hall.ExhibitionHalls.Length - Hall.GetUnlockedBoothCount()),
            ("relics", RelicData.Relics.Length - RelicData.MyRelicList.Count),
            ("missions", Saves.Rows<MissionVO>("Mission").Count(mission => mission.ID >= Missions.CurrMissionID)),
            ("caves", Holes.Count(hole => !CaveData.HoleIsEntered(hole.Depth))),
            ("big_treasures", Holes.Count(hole => hole.BTID > 0) - CaveData.MyBigTreasures.Count),
        ];
        // A kind with nothing left is dropped, so a missing key means that all of it was reached.
        return kinds.Where(kind => kind.Count > 0).ToDictionary();

        // Adds up the stages of all the facility's types and takes off the StageID. Types with 3
        // and 4 stages and a StageID of 2 leave 5.
        static int StagesLeft((IFacilityModel Model, Facility Design) facility) =>
            facility.Design.Types.Sum(type => type.StageDepths.Length) - facility.Model.StageID;
    }

    /// <param name="name">Where it lay, an underscore, and its position index.</param>
    static string Find(string name)
    {
        // The second part is the index: "x_12" looks up position 12. A name without an underscore
        // would throw.
        var row = TreasurePositionModel.Instance.GetTreasureByIndex(int.Parse(name.Split('_')[1]))!;
        // ItemID points into a different table for each type of find, so the type decides where
        // the name comes from.
        var what = row.TreasureType switch
        {
            Enums.TreasureType.SaleDirectly => row.TitleName,
            Enums.TreasureType.Fragment => RelicData.GetFragment(row.ItemID)!.Name,
            _ => TreasureExhibitModel.Instance.GetTreasureExhibit(row.ItemID)!.Name,
        };
        // The position keeps two finds of the same name apart; without it the diary would take the
        // second for old news.
        return $"find {row.PositionIndex} {what}";
    }
}
