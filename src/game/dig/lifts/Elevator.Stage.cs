namespace Strata.Game;

// What the player has bought for the main dig's lift.
public abstract partial class Elevator
{
    public ElevatorVO elevatorVo { get; set; } = null!;
    public Enums.ElevatorType elevatorType => elevatorVo.ElevatorType;

    /// <summary>Takes on a later stage of the same type, without stopping.</summary>
    public void ChangeStage(ElevatorVO stage)
    {
        elevatorVo = stage;
        ElevatorUpgrade();
    }

    /// <summary>Applies the purchases. Carriers never shrink.</summary>
    public virtual void ElevatorUpgrade()
    {
        carrierSpeed = (float)(elevatorVo.ContainerSpeed + Bought(Enums.ElevatorProperty_ContainerSpeed));
        carrierStorage = Math.Max(
            carrierStorage,
            elevatorVo.ContainerSpace + Bought(Enums.ElevatorProperty_ContainerSpace)
        );
        foreach (var carrier in _carriers)
            carrier.UpdateCarrierStorage(carrierStorage);
    }

    protected static double Bought(string property) => ElevatorModel.Instance.GetPropertyAddValues(property);

    /// <summary>Starts the lift at the current stage, with the HUD's label over its head.</summary>
    protected void InitStage(Vector3 labelPosition)
    {
        UIManager.Instance.mainPage.ElevatorUI.LocalPosition = labelPosition;
        ChangeStage(ElevatorModel.Instance.CurrentElevator);
        InitElevatorSlot();
    }
}
