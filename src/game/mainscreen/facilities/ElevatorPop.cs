/*
 * Supplies only what sets the lift's panel apart: its picture, model, wording and three
 * properties. The inherited panel code draws them and handles upgrades.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The lift's panel.</summary>
public sealed class ElevatorPop : HaulagePop
{
    public Image elevatorIcon = null!;

    /// <summary>
    /// FacilityPop pairs these properties with its lines by position, so their order must match.
    /// Each reader casts the stage row to ElevatorVO.
    /// </summary>
    public static FacilityPanel Description { get; } =
        new(
            "lift_",
            "升级电梯",
            GuideProcess.UnlockLiftStep,
            TutorMessages.LiftClicked,
            TutorMessages.LiftUpgraded,
            TutorMessages.LiftCloseClicked,
            FacilityProperty.Of<ElevatorVO>(ElevatorProperty_ContainerSpace, "容量+", row => row.ContainerSpace),
            FacilityProperty.Of<ElevatorVO>(ElevatorProperty_ContainerSpeed, "速度+", row => row.ContainerSpeed),
            FacilityProperty.Of<ElevatorVO>(ElevatorProperty_ContainerNumber, "数量+", row => row.ContainerNumber)
        );

    public override Image icon => elevatorIcon;
    public override FacilityPanel Panel => Description;

    protected override IFacilityModel Model => ElevatorModel.Instance;
}

public sealed class ElevatorPopCtr() : FacilityPopCtr<ElevatorPop>(UIPaths.ElevatorPop, "view_elevator_show");
