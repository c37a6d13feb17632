using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The lift, which raises the earth from the pit to the storage.</summary>
public sealed class ElevatorModel : FacilityModel<ElevatorModel, ElevatorVO>
{
    public Signal<ElevatorVO> OnElevatorUpgrade { get; } = new();
    public Signal<string, double> OnElevatorPropertyUpgrade { get; } = new();

    public ElevatorVO[] Elevators => Stages;
    public ElevatorVO CurrentElevator => Current;
    public ElevatorVO? NextElevator => Next;

    public int ElevatorCurrentID
    {
        get => StageID;
        set => StageID = value;
    }

    protected override FacilityKind Kind { get; } =
        new(
            "Elevator",
            "ElevatorID",
            "电梯",
            RedDotManager.DOT_ELEVATOR_UPGRADE,
            MissionType.UpgradeElevator,
            [
                (ElevatorProperty_ContainerSpace, MissionType.BuyElevatorSpace),
                (ElevatorProperty_ContainerNumber, MissionType.BuyElevatorNumber),
                (ElevatorProperty_ContainerSpeed, MissionType.BuyElevatorSpeed),
            ]
        )
        {
            StageEvent = "elevator_level",
        };

    /// <summary>
    /// A chain lift's shaft stays at the depth at which it was built while the pit goes on down. Under a lower stage it
    /// would open again, and the pit's top fall back to it: the saved map asks for a chain lift.
    /// </summary>
    protected override int LeastStage =>
        GameData.IsSavedMapHeldUpAt(Consts.Elevator_2_LockPos)
            ? Array.FindIndex(Stages, stage => stage.ElevatorType >= ElevatorType.Elevator2)
            : 0;

    public ElevatorVO? GetElevatorVO(int id) => Stages.RowAt(id);

    public long Mission_ElevatorStage(ElevatorType type, long max) => StageCount((int)type, max);

    public long Mission_PropertyBuyCount(ElevatorType type, string property, long max) =>
        PropertyCount((int)type, property, max);

    protected override void RaiseStageUpgrade(ElevatorVO stage) => OnElevatorUpgrade.Invoke(stage);

    protected override void RaisePropertyUpgrade(string property, double added) =>
        OnElevatorPropertyUpgrade.Invoke(property, added);
}
