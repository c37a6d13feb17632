using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>A property as the panel offers it and as a mission asks for it.</summary>
sealed record Upgrade(string Key, string Name, string Description, MissionType Mission);

/// <summary>One type of a facility: the depth of each of its stages, and how its speed and number start and grow.</summary>
sealed record FacilityType(string Name, string Model, int[] StageDepths)
{
    public (int Base, int Levels) Speed { get; init; } = (1, 0);
    public (int Base, int Levels) Number { get; init; } = (1, 0);
}

/// <param name="Demand">The capacity × speed × number that the dig needs at a depth.</param>
/// <param name="FirstSpace">The capacity of the very first stage, which the tutorial hands out.</param>
sealed record Facility(
    string Table,
    MissionType StageMission,
    double CostShare,
    Func<double, double> Demand,
    int FirstSpace,
    FacilityType[] Types,
    Upgrade Space
)
{
    public Upgrade? Speed { get; init; }
    public Upgrade? Number { get; init; }

    /// <summary>A second capacity, half the size of the first.</summary>
    public Upgrade? Overflow { get; init; }

    /// <summary>Nothing can be bought at the very first stage.</summary>
    public bool StartsLocked { get; init; }
}

/// <summary>The lift, the storage and the transport team.</summary>
static class Facilities
{
    /// <summary>What the bare ground holds before there is a storage.</summary>
    public const int HeapSpace = 1000;

    public static readonly Facility Lift = new(
        "Elevator",
        MissionType.UpgradeElevator,
        Curves.LiftShare,
        depth => Curves.LiftHeadroom * Curves.EarthFlow(depth) * Curves.LiftRoute(depth),
        FirstSpace: 150,
        [
            new("辘轳吊篮", "lift/LiftType1", [Consts.GuideLiftUnlock, 6, 11, 17]) { Speed = (2, 2) },
            new("木架链斗", "lift/LiftType2", [24, 35, 48, 63]) { Speed = (3, 2), Number = (4, 4) },
            new("钢铁输送机", "lift/LiftType3", [80, 107, 135, 165]) { Speed = (6, 2), Number = (10, 2) },
        ],
        new(ElevatorProperty_ContainerSpace, "加大料斗", "每一斗装得更多", MissionType.BuyElevatorSpace)
    )
    {
        Speed = new(ElevatorProperty_ContainerSpeed, "润滑轮轴", "升降速度更快", MissionType.BuyElevatorSpeed),
        Number = new(ElevatorProperty_ContainerNumber, "加挂料斗", "多挂一个料斗", MissionType.BuyElevatorNumber),
    };

    public static readonly Facility Storage = new(
        "Storage",
        MissionType.UpgradeStorage,
        Curves.StorageShare,
        depth => Curves.StorageSeconds * Curves.EarthFlow(depth),
        FirstSpace: 2000,
        [
            new("茅草料棚", "", [1, 5, 12, 21]),
            new("砖瓦仓库", "", [32, 44, 58, 74]),
            new("仓储中心", "", [94, 118, 146, 174]),
        ],
        new(StorageProperty_Space, "扩建仓房", "能存放更多土石", MissionType.BuyStorageSpace)
    )
    {
        Overflow = new(StorageProperty_Overflow, "扩建堆场", "爆仓时能挽回更多", MissionType.BuyStorageOverflowSpace),
    };

    public static readonly Facility Transport = new(
        "Salesman",
        MissionType.UpgradeSalesman,
        Curves.TransportShare,
        depth => Curves.TransportHeadroom(depth) * Curves.EarthFlow(depth) * Curves.PorterRoute,
        FirstSpace: 25,
        [
            new("挑夫队", "Salesman/0/1", [1, 4, 9, 14]) { Speed = (2, 1), Number = (2, 2) },
            new("推车队", "Salesman/0/2", [19, 29, 42, 56]) { Speed = (3, 1), Number = (4, 1) },
            new("三轮车队", "Salesman/0/3", [72, 99, 128, 160]) { Speed = (4, 1), Number = (5, 2) },
        ],
        new(SalemanProperty_Space, "加大载量", "每一趟运得更多", MissionType.BuySalemanSpace)
    )
    {
        Speed = new(SalemanProperty_Speed, "修整道路", "运输速度更快", MissionType.BuySalemanSpeed),
        Number = new(SalemanProperty_Number, "增加人手", "多一名运输队员", MissionType.BuySalemanNumber),
        StartsLocked = true,
    };

    public static readonly Facility[] All = [Lift, Storage, Transport];
}
