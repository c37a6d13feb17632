/*
 * Checks that the mission table forms a chain that can be finished, holding each target in Param1
 * against the highest value that the other content allows. CheckMissions runs the rules and passes
 * each row with its position to MostReachable, which answers 0 for a target that cannot be met.
 * WaitsForDepth serves one rule of order: a mission that needs more than TutorialDepth must come
 * before the first hall mission.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

// One impossible mission would block the chain for ever.
sealed partial class ContentCheck
{
    const int EarlyMissions = 12;
    const int SmallCount = 3;

    void CheckMissions()
    {
        Missions.AtLeast(80);
        Missions.At(0, "the chain starts at 1", row => row.ID == 1);
        Missions.Consecutive(row => row.ID);
        Missions.Each(
            "has its texts, a target and a reward",
            row => AllWritten(row.Name, row.NameIn) && row is { Param1: > 0, Reward: > 0 }
        );
        Missions.Each("its target exists", (row, i) => row.Param1 <= MostReachable(row, i));

        // FindIndex gives -1 when there is no hall mission, and the rule is then left out.
        var firstHall = Missions.FindIndex(row => row.MissionType == MissionType.UnlockBooth);
        if (firstHall >= 0)
            Missions.At(
                firstHall,
                "the tutorial ends before a hall mission",
                _ => Missions.Take(firstHall).Any(WaitsForDepth)
            );
    }

    /// <summary>
    /// A row or level that is not found comes out as null and ends as 0, which fails because Param1
    /// must be above 0. The arm for a non-zero Param2 has to stay below the types that use it and
    /// above those that do not. Counted missions allow 3 at positions 0 to 11 and 0 from 12 on.
    /// </summary>
    long MostReachable(MissionVO mission, int position)
    {
        var about = mission.Param2;
        return mission.MissionType switch
            {
                MissionType.UpgradeMiner => Levels.RowAt(about == 0 ? 0 : about - Characters[0].CharacterID)?[^1].Level,
                MissionType.UpgradeElevator => Lift.TopStage(about),
                MissionType.BuyElevatorSpace => Lift.TopLevel(about, ElevatorProperty_ContainerSpace)?.Level,
                MissionType.BuyElevatorSpeed => Lift.TopLevel(about, ElevatorProperty_ContainerSpeed)?.Level,
                MissionType.BuyElevatorNumber => Lift.TopLevel(about, ElevatorProperty_ContainerNumber)?.Level,
                MissionType.UpgradeStorage => Storage.TopStage(about),
                MissionType.BuyStorageSpace => Storage.TopLevel(about, StorageProperty_Space)?.Level,
                MissionType.BuyStorageOverflowSpace => Storage.TopLevel(about, StorageProperty_Overflow)?.Level,
                MissionType.UpgradeSalesman => Transport.TopStage(about),
                MissionType.BuySalemanSpace => Transport.TopLevel(about, SalemanProperty_Space)?.Level,
                MissionType.BuySalemanSpeed => Transport.TopLevel(about, SalemanProperty_Speed)?.Level,
                MissionType.BuySalemanNumber => Transport.TopLevel(about, SalemanProperty_Number)?.Level,

                // The rest are reported without a qualifier, and would never match one.
                _ when about != 0 => 0,
                MissionType.HireMiner => Characters.Count,
                MissionType.UpgradeMatCompany => Factory[^1].Stage,
                MissionType.UnlockBooth => Booths.Count,
                MissionType.EarnMoney => (long?)long.MaxValue,

                // Finds and levels run out, and these count only while they are current.
                MissionType.KnockedSoil
                or MissionType.SaleTreasure
                or MissionType.UpgradeMinerTimes when position < EarlyMissions => SmallCount,
                _ => 0,
            } ?? 0;
    }

    /// <summary>
    /// Hiring waits for the Param1-th lowest unlock depth: with depths 1, 10 and 30, a target of 2
    /// needs 10. A target past the end gives 0.
    /// </summary>
    bool WaitsForDepth(MissionVO mission) =>
        TutorialDepth
        < mission.MissionType switch
        {
            MissionType.HireMiner => Characters
                .Select(row => row.UnlockDepth)
                .Order()
                .ElementAtOrDefault((int)mission.Param1 - 1),
            MissionType.UpgradeElevator => Lift.DepthOf(mission.Param2, (int)mission.Param1),
            _ => 0,
        };
}
