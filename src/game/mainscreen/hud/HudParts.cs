namespace Strata.Game;

/// <summary>The parts of the HUD and of the dig site that the tutorial hands out one by one.</summary>
[Flags]
enum HudParts
{
    None = 0,
    MissionBar = 1 << 0,
    ElevatorLabel = 1 << 1,
    TransportLabel = 1 << 2,
    FactoryLabel = 1 << 3,
    HallLabel = 1 << 4,
    StorageLabel = 1 << 5,
    ElevatorArea = 1 << 6,
    TransportArea = 1 << 7,
    FactoryArea = 1 << 8,
    HallArea = 1 << 9,
    StorageArea = 1 << 10,
    ManualSpeedUp = 1 << 11,
    SuperSpeedUp = 1 << 12,
    Roster = 1 << 13,
    Warehouse = 1 << 14,
    SurfaceToggle = 1 << 15,
    Relics = 1 << 16,
    NewTreasure = 1 << 17,
    Settings = 1 << 18,
    Swipes = 1 << 19,

    /// <summary>Shows the manual speed-up's parent, and leaves the control itself as it is.</summary>
    ManualSpeedUpParent = 1 << 20,

    Elevator = ElevatorLabel | ElevatorArea,
    Transport = TransportLabel | TransportArea,
    Factory = FactoryLabel | FactoryArea,
    Hall = HallLabel | HallArea,
    Storage = StorageLabel | StorageArea,
    All = (1 << 21) - 1,
}
