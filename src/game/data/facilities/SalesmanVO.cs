namespace Strata.Game;

/// <summary>One stage of the transport team.</summary>
public sealed class SalesmanVO : FacilityVO
{
    public int SalesManNumber;
    public int SalesManSpace;
    public float SalesManSpeed;
    public Enums.SalesManType SalesmanType;

    public override int TypeNumber => (int)SalesmanType;
}
