/*
 * Holds a lift stage's own container figures, and gives its type as the number FacilityModel keys
 * by.
 */
namespace Strata.Game;

/// <summary>One stage of the lift.</summary>
public sealed class ElevatorVO : FacilityVO
{
    public Enums.ElevatorType ElevatorType;
    public double ContainerSpace;
    public float ContainerSpeed;
    public int ContainerNumber;

    public override int TypeNumber => (int)ElevatorType;
}
